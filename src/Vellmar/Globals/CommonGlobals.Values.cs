namespace Vellmar;

public sealed partial class CommonGlobals
{
    /// <summary>Passed for the temperatures that are not to be shown.</summary>
    public const float NoTemperature = -999;

    const double FreezingPoint = 273.15;

    /// <summary>A number with up to seven significant digits.</summary>
    public static string General(float value) => value.ToString("G7");

    /// <summary>One temperature, else a range, in the chosen unit. The arguments are in kelvin.</summary>
    public static string GetTemperature(float estimatedTemp, float minTemp = NoTemperature, float maxTemp = NoTemperature)
    {
        if (!Enum.IsDefined(TemperatureType)) return "";
        var symbol = TemperatureType switch { TemperatureUnit.Kelvin => "K", TemperatureUnit.Celsius => "C", _ => "F" };
        if (estimatedTemp != NoTemperature) return $"{Degrees(estimatedTemp, "0.00")} {symbol}";
        return minTemp == NoTemperature || maxTemp == NoTemperature ? "" : $"{Bidirectional.Series("-", Degrees(minTemp, "0"), Degrees(maxTemp, "0"))} {symbol}";
    }

    /// <summary>How full a thermometer is at a temperature in kelvin.</summary>
    public static float GetFillBarAmount(float temperature) => temperature switch
    {
        < 200 => 0.3f,
        <= 300 => 0.45f,
        < 2200 => 0.8f,
        >= 2200 => 1,
        _ => 0,
    };

    /// <summary>An age, given in billions of years, in the unit that suits it.</summary>
    public static string GetYears(float yearValue) => (yearValue * 1000) switch
    {
        < 1 => $"{General(yearValue * 1e9f)} {CommonStrings[Common.Years]}",
        > 1 and var millions when yearValue < 1 => $"{General(millions)} {CommonStrings[Common.MillionYears]}",
        _ => $"{General(yearValue)} {CommonStrings[Common.BillionYears]}",
    };

    /// <summary>The solar masses of a pair's two members. One that is not given is taken to equal its partner's.</summary>
    public static (float First, float Second) GetMasses(List<SystemComponent> sc)
    {
        const float Unknown = SystemComponent.UnknownSize;
        if (sc is not [var one, var other, ..] || (one.MASS_SOL == Unknown && other.MASS_SOL == Unknown)) return (1, 1);
        return (MassOf(one, other), MassOf(other, one));

        static float MassOf(SystemComponent member, SystemComponent partner)
        {
            if (member.MASS_SOL != Unknown) return member.MASS_SOL;
            if (member is not { TYPE: SystemComponent.MassCenter, CHILDREN: { Count: >= 2 } pair }) return partner.MASS_SOL;
            var (first, second) = GetMasses(pair);
            return first + second;
        }
    }

    static string Degrees(float kelvin, string format)
    {
        if (TemperatureType == TemperatureUnit.Kelvin) return General(kelvin);
        var celsius = kelvin - FreezingPoint;
        var text = (TemperatureType == TemperatureUnit.Celsius ? celsius : celsius * 9 / 5 + 32).ToString(format);
        return text is "-0" or "-0.00" ? text[1..] : text;
    }
}
