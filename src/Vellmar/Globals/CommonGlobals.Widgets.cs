namespace Vellmar;

public sealed partial class CommonGlobals
{
    static readonly (string Icon, string[] Kinds)[] SummaryRows =
    [
        (IconKeyword.Star, [Summary.Star, Summary.VariableStar]),
        (IconKeyword.BlackHole, [Summary.BlackHole]),
        (IconKeyword.NeutronStar, [Summary.NeutronStar]),
        (IconKeyword.Magnetar, [Summary.Magnetar]),
        (IconKeyword.Planet, [Summary.Planet]),
        (IconKeyword.EnvelopedStar, [Summary.EnvelopedStar]),
        (IconKeyword.Debris, [Summary.Disk]),
        (IconKeyword.Xray, [Summary.Xray]),
    ];

    /// <summary>Adds a count and an icon to a row for each kind of object that a system holds.</summary>
    /// <param name="savedObjects">The caller's list of what was made. It is destroyed first, unless <paramref name="keep"/> is set.</param>
    public static void CreatePinInfo(Element parent, List<SceneObject> savedObjects, Dictionary<string, int>? sysSummary, bool keep = false)
    {
        if (!keep) DestroyObjectsInList(savedObjects);
        foreach (var (icon, kinds) in SummaryRows)
            if (kinds.Sum(sysSummary.CountOf) is > 0 and var count) InstantiateInfo(count, GetIconTypeForPin(icon), parent, savedObjects);
    }

    public static void InstantiateInfo(int no, Sprite? img, Element parent, List<SceneObject> savedObjects)
    {
        var isLarge = parent.Name == SummaryTemplates.LargeRow;
        var number = parent.Add(SummaryTemplates.PinObjectNumberTemplate(isLarge));
        var icon = parent.Add(SummaryTemplates.PinObjectImageTemplate(isLarge));
        (number.Text, icon.Sprite) = ($" {no}", img);
        savedObjects.AddRange(number, icon);
    }

    /// <summary>Shows a luminosity class, or a range of two, by code and in words.</summary>
    public static void SetYerkesClass(SystemComponent comp, Label YerkesCodeLabel, Label YerkesDescriptionLabel)
    {
        var separator = comp.YERKESSEP is null ? "" : $" {comp.YERKESSEP} ";
        YerkesCodeLabel.Text = comp.YERKESMIN + comp.YERKESSEP + comp.YERKESMAX;
        YerkesDescriptionLabel.Text = GetYerkesDescription(comp.YERKESMIN) + separator + GetYerkesDescription(comp.YERKESMAX);
    }

    const string RangeSeparator = "-";

    public static void SetSpType(SystemComponent comp, SpectralTypeWidget widget)
    {
        var first = comp.BASE1 == SystemComponent.UnknownClass ? CommonStrings[Common.Unknown] : comp.BASE1;
        ShowClass(widget.Base1Comp, comp.BASE1, first + comp.BASE1SPECMIN + comp.BASE1SPECSEP + comp.BASE1SPECMAX);

        // A slash says that the star lies between two classes, and a hyphen that its class is known only within a range.
        widget.BaseSepComp.Active = comp.BASESEP is not null;
        widget.BaseSepComp.Text = comp.BASESEP == RangeSeparator ? "–" : comp.BASESEP ?? "";

        widget.Base2Comp.Active = comp.BASE2 is not null;
        if (comp.BASE2 is { } second)
            ShowClass(widget.Base2Comp, second, second + comp.BASE2SPECMIN + comp.BASE2SPECSEP + comp.BASE2SPECMAX);
    }

    static void ShowClass(SpectralBar bar, string code, string text)
    {
        var limits = SpectralLimits(code);
        (bar.Code.Text, bar.FirstSubclass.Text, bar.LastSubclass.Text) = (text, limits.FirstCode, limits.LastCode);
        bar.SetColours(CreateGradientMaterial(limits));
    }
}
