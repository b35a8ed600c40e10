namespace Vellmar;

public partial class CommonGlobals
{
    /// <summary>The catalogue server was unreachable at the last request.</summary>
    public static bool serverDown;
}
