/*
 * Builds the panel of four lists and opens it on the tab that was asked for. Build makes a page
 * for each tab, and each page ties a list and its header to an adapter, whose query is hooked to
 * the page being shown. Open reads the wanted tab's name from the save store, selects that tab and
 * shows the panel. Hiding the panel unloads the scene.
 */
using static Vellmar.CommonGlobals;
using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>The panel with the favourites, the black holes, the magnetars and the new planets. The scene ends when it closes.</summary>
static class ListsScene
{
    /// <summary>In the order of the tabs. A list of remnants is named by its kind, which is what "GenerateList" asks for.</summary>
    static readonly string[] TabNames = ["Favourites", Summary.BlackHole, Summary.Magnetar, "New planets"];

    public static void Build(Scene scene)
    {
        var tabs = Tabs(
            (Icons.Star, Words.Favourites),
            (MenuIcons.BlackHole, CommonStrings[Common.BlackHoles]),
            (MenuIcons.Magnetar, CommonStrings[Common.Magnetars]),
            (Icons.Planet, OrvaneGlobals.OrvaneStrings[Orvane.NewPlanets]));
        // The pages must keep the order of the tabs above and of TabNames, since Open turns a
        // name's position there into the selected tab.
        Element[] pages = [Favourites(), Remnants(Summary.BlackHole), Remnants(Summary.Magnetar), NewPlanets()];
        var panel = new DockPanel(Views.Lists, Words.Lists, Tabbed(tabs.NamingTabs(TabNames), pages));
        panel.Add(new Hooks { Hidden = () => SceneGlobals.UnloadScene(SceneNames.Lists) });

        var canvas = new Canvas("Lists canvas", Views.PanelLayer) { new SceneGlobals(), new Hooks { Started = Open } };
        // Open is hooked to the canvas's start and to the message that asks for this view.
        scene.Add(canvas.Holding(panel)).On("UI", Views.Lists, Open);

        void Open()
        {
            // "New planets" gives tab 3. A missing or unknown name gives -1, which is raised to 0,
            // the favourites.
            tabs.Selected = Math.Max(0, Array.IndexOf(TabNames, SaveStore.Load(SaveKeys.GenerateList, "")));
            // The request is used up once read, so a later opening without a new one falls back to
            // the first tab.
            SaveStore.Delete(SaveKeys.GenerateList);
            panel.Show();
        }
    }

    static Element Favourites()
    {
        var page = ListPage(null, out var header, out var list);
        var adapter = new ExploreFavouritesAdapter { View = list, Template = RowTemplate.Create, CurrentText = header };
        return page.With(adapter).With(new Hooks { Shown = adapter.Explore });
    }

    static Element Remnants(string kind)
    {
        // One spinner serves both as the page's overlay and as the adapter's loading sign, so the
        // adapter acts on the one that is seen.
        var spinner = new Spinner().At(Anchor.Centre);
        var page = ListPage(spinner, out var header, out var list);
        var adapter = new MagnetarsBlackHolesAdapter
        {
            View = list,
            Template = RowTemplate.Create,
            CurrentText = header,
            Kind = kind,
            LoadingAnimation = spinner,
        };
        return page.With(adapter).With(new Hooks { Shown = adapter.Search });
    }

    static Element NewPlanets()
    {
        var note = EmptyNote(Icons.Planet, Words.NoNewPlanets);
        var page = ListPage(note, out var header, out var list);
        var adapter = new NewPlanetsAdapter { View = list, Template = RowTemplate.Create, CurrentText = header, EmptyNote = note };
        return page.With(adapter).With(new Hooks { Shown = adapter.VisitedPlanets });
    }

    /// <summary>
    /// The overlay lies in the same stack as the list and over it; the favourites pass null and
    /// have none.
    /// </summary>
    static Element ListPage(Element? overlay, out Label header, out RecyclingView list)
    {
        header = SectionTitle("").Named("List header").Margin(Theme.Gutter, Theme.Inset, Theme.Gutter, 0);
        list = RecyclingList(RowTemplate.Height).Padding(Theme.Gutter, 0, Theme.Gutter, Theme.Gutter);
        return Column(header, Stack(list, overlay).Grow()).Grow();
    }
}
