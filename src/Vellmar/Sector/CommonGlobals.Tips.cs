namespace Vellmar;

// The tips that explain a kind of object, once, when the user first meets it.
public sealed partial class CommonGlobals
{
    const string Jupiter = "Jupiter", SizeTipKey = "billboardsSize";

    static readonly (string Key, OrvaneTip Tip, Func<SystemComponent, bool> Applies)[] ObjectTips =
    [
        ("foundPulse", OrvaneTip.Pulse, body => body.PULSE is not null),
        ("foundCustomMoon", OrvaneTip.CustomMoon, body => body.IsMoon && !body.MAIN && OrvaneGlobals.Instance.GetCustomMoon(body.NAME) is null),
        (SizeTipKey, OrvaneTip.BillboardsSize, body => body.NAME == Jupiter),
        ("foundExoplanet", OrvaneTip.Exoplanet, body => body is { TYPE: "Planet", PLANETTYPE: not "Unknown" } && body.NAME.Contains(' ')),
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
    public static IEnumerable<string> TipKeys => ObjectTips.Select(tip => tip.Key).Concat(PairTips.Select(tip => $"found{tip}"));

    /// <summary>After a pause, shows the first tip not yet seen on an object of the current system, or on a kind of pair.</summary>
    public static IEnumerator<Wait> CheckTipExists(string name)
    {
        var isUrgent = name == nameof(OrvaneTip.Xray) || (name == Jupiter && !SaveStore.Has(SizeTipKey));
        yield return Wait.Seconds(isUrgent ? 0.5 : 3);

        var body = FindComponent(name, currentObjectInfo?.COMPONENT).Component;
        var (key, tip) = ObjectTips.Where(row => body is not null && row.Applies(body)).Select(row => (row.Key, row.Tip))
            .Concat(PairTips.Where(pairTip => $"{pairTip}" == name).Select(pairTip => (Key: $"found{pairTip}", Tip: pairTip)))
            .FirstOrDefault(row => !SaveStore.Has(row.Key));
        if (key is null) yield break;
        SaveStore.Save(key, true);
        Notices.Tip(OrvaneGlobals.OrvaneTipStrings[tip]);
    }
}
