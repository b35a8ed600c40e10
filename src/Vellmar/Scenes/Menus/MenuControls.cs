/*
 * Lays out the buttons and texts of a main menu and puts them on a canvas. The constructor stacks
 * the masthead, the ways in and the footer, and a callback rearranges them for landscape or
 * portrait. The tutorial button, the version and the update warning are made by property
 * initialisers, which run before the constructor's body, so the layout can already use them.
 * MainMenuScene hands the same three to the menu's checks.
 */
using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>The face of a main menu: a column at the left, or in portrait the title above the backdrop and the rest below it.</summary>
sealed class MenuControls
{
    const float ColumnWidth = 820, WideMargin = 150, WayHeight = 140;

    /// <summary>
    /// One number sets all four sides, and the layout then replaces single ones: in landscape the
    /// left becomes 150 while the right stays 56, in portrait only the top becomes 150.
    /// </summary>
    static readonly Edges Margins = 56;

    public MenuControls(Edition edition)
    {
        var masthead = Masthead(edition);
        var ways = Column([.. WaysIn(edition), TutorialButton]);
        // The spacer between masthead and ways is kept because its part changes. In landscape it
        // is a fixed gutter and the whole is centred; in portrait it takes all the free height and
        // pushes the ways to the bottom.
        var middle = Column(masthead, Spacer().As(out var gap), ways).Gap(0);
        var face = Column(middle.Grow(), Footer()).Gap(Theme.Gutter);
        // Each property set for one orientation is also set for the other, so nothing is left over
        // after a turn: the width goes from 820 to null and back. A property added to one branch
        // belongs in both.
        Canvas = new Canvas("Main menu", Views.HudLayer).Holding(face.Adapting((column, landscape) =>
        {
            (column.Width, column.AlignX) = landscape ? (ColumnWidth, Align.Start) : ((float?)null, Align.Stretch);
            // A landscape window is short, the more so at a large interface size: the column keeps close to its edges.
            column.Margin = landscape ? Margins with { Left = WideMargin, Top = Theme.Inset, Bottom = Theme.Inset } : Margins with { Top = WideMargin };
            (gap.Grow, gap.MinHeight, middle.Justify) = landscape ? (0, Theme.Gutter, Align.Centre) : (1, Theme.ControlHeight, Align.Start);
            masthead.Items = landscape ? Align.Start : Align.Centre;
        }));
    }

    public Canvas Canvas { get; }
    public Button TutorialButton { get; } =
        Button(Icons.Play, Words.Tutorial).Named("Tutorial").Look(Look.Current with { Fill = Theme.Glass });
    public Label Version { get; } = Caption($"v{Application.Version}").Named("Version");
    /// <summary>
    /// It has its place in the masthead from the start but is inactive, so it only needs to be
    /// switched on.
    /// </summary>
    public Label UpdateWarning { get; } = Badge(Words.NewVersion, Theme.Warning).Named("Update warning").Inactive();

    /// <summary>An edition's name, of a height in canvas units. The room for its glow is taken back, so that the letters line up.</summary>
    public static Element Logo(Edition edition, float height)
    {
        var letters = new Image(edition == Edition.Sector ? Wordmark.Kestrune : Wordmark.Vellmar).Height(height);
        // The wordmark's margin is scaled from its own height to the one asked for, and made
        // negative. If it were a tenth of the height, a logo 128 high would get a margin of -12.8.
        return letters.Margin(-height * Wordmark.Margin / Wordmark.Height);
    }

    /// <summary>
    /// The combined edition passes both tests and gets two cards above the shortcuts; Sector and
    /// Galaxy get one each.
    /// </summary>
    static IEnumerable<Element> WaysIn(Edition edition)
    {
        if (edition != Edition.Galaxy)
        {
            var icon = CommonGlobals.GetIconTypeForPin(IconKeyword.Planet);
            yield return Way("Star systems", icon, Words.StarSystemsWay, Words.StarSystemsHint, () => Scene3.Open(Kinds.SolarSystem));
        }
        if (edition != Edition.Sector)
        {
            var icon = Likeness.GalacticIcon("Galaxy");
            yield return Way("Galaxy", icon, Words.GalaxyWay, Words.GalaxyHint, () => GalaxyEntry.Open());
        }
        // The galaxy edition's shortcuts call GalaxyEntry directly. The others open views by name,
        // and MainMenuScene binds a handler to each of those two names.
        yield return edition == Edition.Galaxy
            ? Grid(
                2,
                Shortcut(Icons.Grid, Words.GalacticStructures).OnClick(() => GalaxyEntry.OpenView(GalaxyEntry.Structures)),
                Shortcut(Icons.Star, Words.Favourites).OnClick(() => GalaxyEntry.OpenView(GalaxyEntry.Favourites)))
            : Grid(2, Shortcut(Icons.Search, Words.Search).Opens(Views.Search), Shortcut(Icons.Star, Words.Favourites).Opens(Views.Lists));
    }

    /// <summary>
    /// The name identifies the object and is the same in every language, unlike the title and the
    /// hint. The icon may be null.
    /// </summary>
    static Button Way(string name, Sprite? icon, string title, string hint, Action go)
    {
        var text = Column(Heading(title), Caption(hint).Colour(Theme.Soft)).Gap(0).Grow();
        var card = CardButton(Icon(icon, Theme.ControlHeight), text, Onwards());
        return card.Named(name).Look(Look.Glass).MinHeight(WayHeight).OnClick(go);
    }

    static Button Shortcut(Sprite icon, string text) => Button(icon, text).Look(Look.Glass).MinHeight(Theme.ControlHeight + Theme.Gap);

    Element Masthead(Edition edition)
    {
        const float LogoHeight = 128;
        var motto = edition switch { Edition.Galaxy => Words.GalaxyMotto, Edition.Sector => Words.SectorMotto, _ => Words.CombinedMotto };
        // Null in the other editions, which the column is given as it is, so it must skip missing
        // children.
        var pro = edition == Edition.Combined ? Badge("PRO", Theme.Accent).Bold().With(badge => badge.Tracking = 5) : null;
        return Column(pro, Logo(edition, LogoHeight), Paragraph(motto), UpdateWarning).Gap(Theme.Gutter);
    }

    /// <summary>
    /// The shop button is left out, as a null, when the deployment has no merchandise link. Exit
    /// makes its SceneExit only when clicked. The spacer pushes the version to the far end of the
    /// row.
    /// </summary>
    Element Footer() => Row(
        IconButton(Icons.Globe, Words.Language).Named("Language").Opens(Views.Languages),
        Hud.SettingsButton(),
        IconButton(Icons.Info, Words.About).Named("About").Opens(Views.About),
        string.IsNullOrEmpty(Deployment.Current.Links.Merchandise)
            ? null
            : IconButton(MenuIcons.Shop, Words.Merchandise, Ads.RedbubbleMerch).Named("Shop"),
        IconButton(Icons.Power, Words.Exit).Named("Exit").With(exit => exit.OnClick(() => exit.Add(new SceneExit()))),
        Spacer(),
        Version).Mirrored();
}
