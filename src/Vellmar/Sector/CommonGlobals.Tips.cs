namespace Vellmar;

// The tips that explain a kind of object, once, when the user first meets it.
public sealed partial class CommonGlobals
{
    const string Jupiter = "Jupiter", SizeTipKey = "billboardsSize";

    /// <summary>It shares its entry of the list. The bundled catalogue has "Earthlike" only as a subtype, so it never shows it.</summary>
    const OrvaneTip EarthlikeTip = OrvaneTip.ContactBinary;

    static readonly (string Key, OrvaneTip Tip, Func<SystemComponent, bool> Applies)[] ObjectTips =
    [
        ("foundPulse", OrvaneTip.Pulse, body => body.PULSE is not null),
        ("foundCustomMoon", OrvaneTip.CustomMoon, body => body.IsMoon && !body.MAIN && !HasOwnModel(body)),
        (SizeTipKey, OrvaneTip.BillboardsSize, body => body.NAME == Jupiter),
        ("foundEarthlike", EarthlikeTip, body => body.PLANETTYPE == "Earthlike"),
        ("foundExoplanet", OrvaneTip.Exoplanet, IsExoplanet),
        ("foundBlackHole", OrvaneTip.BlackHole, body => body.IsBlackHole),
        ("foundMagnetar", OrvaneTip.Magnetar, body => body.IsMagnetar),
        ("foundUnknownPlanet", OrvaneTip.UnknownPlanet, body => body.PLANETTYPE == "Unknown"),
        ("foundCircDisk", OrvaneTip.CircumbinaryDisk, body => body.TYPE == "Circumbinary disk"),
        ("foundUnknownStar", OrvaneTip.UnknownStar, body => body.BASE1 == SystemComponent.UnknownClass),
    ];

    /// <summary>The tips on pairs, which are asked for by their own names.</summary>
    static readonly OrvaneTip[] PairTips =
        [OrvaneTip.Xray, OrvaneTip.ContactBinary, OrvaneTip.SemiDetachedDisk, OrvaneTip.IntermediatePolar, OrvaneTip.SemiDetachedArc];

    /// <summary>The keys under which the tips that have been shown are noted.</summary>
    public static IEnumerable<string> TipKeys => ObjectTips.Select(tip => tip.Key).Concat(PairTips.Select(KeyOf));

    /// <summary>After a pause, shows the first tip not yet seen on an object of the current system, or on a kind of pair.</summary>
    public static IEnumerator<Wait> CheckTipExists(string name)
    {
        var isUrgent = name == nameof(OrvaneTip.Xray) || (name == Jupiter && !SaveStore.Has(SizeTipKey));
        yield return Wait.Seconds(isUrgent ? 0.5 : 3);

        var (key, tip) = TipsOn(name).FirstOrDefault(row => !SaveStore.Has(row.Key));
        if (key is null) yield break;
        SaveStore.Save(key, true);
        Notices.Tip(OrvaneGlobals.OrvaneTipStrings[tip]);
    }

    static IEnumerable<(string Key, OrvaneTip Tip)> TipsOn(string name)
    {
        var body = FindComponent(name, currentObjectInfo?.COMPONENT).Component;
        foreach (var (key, tip, applies) in ObjectTips)
            if (body is not null && applies(body)) yield return (key, tip);
        foreach (var tip in PairTips)
            if ($"{tip}" == name) yield return (KeyOf(tip), tip);
    }

    static string KeyOf(OrvaneTip pairTip) => $"found{pairTip}";

    static bool HasOwnModel(SystemComponent moon) => OrvaneGlobals.Instance.GetCustomMoon(moon.NAME) is not null;

    // Only the planets of other stars have a blank in their names.
    static bool IsExoplanet(SystemComponent body) =>
        body is { TYPE: "Planet", PLANETTYPE: not ("Earthlike" or "Unknown") } && body.NAME.Contains(' ');
}
