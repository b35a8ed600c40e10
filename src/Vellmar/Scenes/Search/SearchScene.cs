/*
 * Puts together the search screen and carries the user from one of its panels to another. Build
 * makes the scene: the constructor fills the canvas with the home panel, the filter panels and the
 * result list, and Bind then ties them to the signals, for which the panels must already be on the
 * canvas. Open loads the scene and leaves it to Show to hide every panel and bring up either the
 * home panel or the last results. The searching itself is done by SearchSystem, SearchResult and
 * the search button in each footer, which this code only connects.
 */
using static Vellmar.CommonGlobals;
using static Vellmar.SearchWidgets;
using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>The search screen: a name field with its suggestions, the ways to the filter panels, and the results.</summary>
public sealed class SearchScene : Component
{
    const int SuggestionCount = 5;
    const float SuggestionIconSize = 64, HitIconSize = 104, KindIconSize = 160, RoomyHitHeight = 168;

    readonly Canvas canvas = new("Search panels", Views.PanelLayer);
    readonly DockPanel home;
    readonly SearchSystem search;
    readonly SearchResult results;

    SearchScene()
    {
        // FillHome writes into home, so home has to be set first. The pair after it is evaluated
        // from left to right, which puts the filter panels on the canvas before the result list.
        home = canvas.Add(new DockPanel("Search panel", Words.Search));
        (search, results) = (FillHome(), AddResults());
    }

    /// <summary>Opens the search over whatever is on the screen, loading its scene if need be.</summary>
    public static void Open()
    {
        SceneGlobals.LoadScene(SceneNames.Search);
        // The wait lets the loaded scene come into being before it is looked up. Single throws
        // unless there is exactly one search scene.
        World.AtEndOfFrame(() => Scenes.FindAll<SearchScene>().Single().Show());
    }

    public static void Build(Scene scene)
    {
        var parts = new SearchScene();
        parts.Bind(scene.Add(new SceneObject("Search controllers") { new SceneGlobals(), parts, parts.search, parts.results }));
        scene.Add(parts.canvas);
    }

    /// <summary>The sector scene leaves a key behind when it is the last results that the user asked for.</summary>
    void Show()
    {
        // Both keys are needed: the request to return and the results to return to. They must be
        // read before the next line deletes the request, which is good for one opening. Unless it
        // is set again, the opening after that starts at the home panel.
        var reopens = SaveStore.Has(SaveKeys.ShowResultsCloseButton) && SaveStore.Has(SaveKeys.SearchResults);
        SaveStore.Delete(SaveKeys.ShowResultsCloseButton);
        Close();
        (reopens ? results.uiView : home).Show();
    }

    void Close()
    {
        foreach (var panel in canvas.Children.OfType<DockPanel>()) panel.Hide();
    }

    /// <summary>
    /// Build calls this once. A second call would tie each handler twice.
    /// </summary>
    void Bind(SceneObject controllers)
    {
        controllers.On("Scene", "Search", search.TriggerSearch);
        controllers.On("Scene", "StopSearch", search.StopSearch);
        controllers.On("Scene", "HideScene3andBG", () => UI.View.HideGroup(DockPanel.DockGroup));
        controllers.On("UI", "Results", results.ResetResults);
        controllers.On("UI", "RefreshResults", results.ResetResults);
        controllers.On("UI", "NoObj", results.uiView.Hide);
        controllers.On("UI", "JumpToScene3", results.OfferReturn);
        // The loop below adds the search buttons to this same signal, so one ResetSearch reaches
        // the result list and every button.
        controllers.On("UI", "ResetSearch", results.OfferPages);
        foreach (var panel in canvas.Children.OfType<DockPanel>())
        {
            // The constellation picker and the result list have no search button and are passed
            // over. The home panel and the four filter panels remain.
            if (panel.InChildren<SearchSystemUI>() is not { } button) continue;
            controllers.On("UI", "ResetSearch", button.ResetToBeginning);
            // A search must not run on behind a closed panel.
            panel.Hidden += button.StopSearching;
        }
    }

    SearchSystem FillHome()
    {
        // The padding as wide as a control keeps the text out from under the clear button, which
        // is stacked on the field.
        var name = Field(Words.NameOrDesignation, Icons.Search).Named("Name field").Padding(Theme.Inset, 0, Theme.ControlHeight, 0);
        var clear = IconButton(Icons.Close, Words.Clear).Named("Clear name").Look(Look.Plain).At(Anchor.Right).Inactive();
        var group = new ToggleGroup();
        PlaceRow[] rows = [.. Enumerable.Range(1, SuggestionCount).Select(number => SuggestionRow(number, group))];
        // Besides making the cards, this adds the filter panels to the canvas, so it must run just
        // once.
        var kinds = Kinds();
        var browse = Section(Words.BrowseByKind, Grid(2, kinds));
        var page = Page(Column([Stack(name, clear).Mirrored(), .. rows.Select(row => row.Toggle)]), browse);
        home.Body.Holding(page, Footer(SearchButton(out var button).As(out var preSearch), GoThereButton().Inactive().As(out var go)));

        // The first card, the stars, gets the tutorial's hint, and all the other cards are barred
        // with the name field and the search and close buttons. This rests on the order of the
        // cards in Kinds.
        var system = new SearchSystem
        {
            NameInputField = name,
            AutocompleteText = rows,
            PreSearch = preSearch,
            GoThere = go,
            StarTooltip = kinds[0].Add(TutorialHint()),
            BarredInTutorial = [name, preSearch, home.CloseButton, .. kinds[1..]],
        };
        home.Shown += system.Open;
        // A running search was for the old text, so it is stopped before the suggestions are
        // looked up for the new one.
        name.Changed += text =>
        {
            clear.Active = text != "";
            button.StopSearching();
            system.AutocompleteCheck();
        };
        // Chosen at the moment of submitting: with a place ready to go to, the key goes there, and
        // otherwise it searches.
        name.Submitted += _ => (go.Active ? go : button.SearchButton).Press();
        button.Starting += () => SearchSystem.setSystemSummary(null);
        clear.OnClick(system.ClearNameInputField).OnClick(name.BeginEditing);
        group.Changed += system.SetNameFromAutocomplete;
        go.Clicked += system.GoThereAction;

        // A name would override every filter.
        foreach (var kind in kinds) kind.OnClick(system.ClearNameInputField).OnClick(button.StopSearching);
        return system;
    }

    /// <summary>
    /// The stars must stay first, since FillHome treats the first card as the tutorial's.
    /// </summary>
    Button[] Kinds()
    {
        // Made first because the star panel opens it. It gets no card of its own.
        var picker = canvas.Add(FilterPanels.Constellations());
        var neutronStars = OrvaneGlobals.OrvaneStrings[Orvane.NeutronStarTypes];
        // The first four cards build their panels now and keep only Show for the press. The last
        // two do their work when pressed, as they open a ready list with no filters.
        return
        [
            Kind(StarIcons.Pair, Words.Stars, Words.AboutStars, canvas.Add(FilterPanels.Stars(picker)).Show),
            Kind(GetIconTypeForPin(IconKeyword.Planet), Words.Planets, Words.AboutPlanets, canvas.Add(FilterPanels.Planets()).Show),
            Kind(StarIcons.Disk, Words.Disks, Words.AboutDisks, canvas.Add(FilterPanels.Disks()).Show),
            Kind(StarIcons.NeutronStar, neutronStars, Words.AboutNeutronStars, canvas.Add(FilterPanels.NeutronStars()).Show),
            Kind(StarIcons.BlackHole, CommonStrings[Common.BlackHoles], Words.AboutBlackHoles, () => OpenList(Summary.BlackHole)),
            Kind(StarIcons.Magnetar, CommonStrings[Common.Magnetars], Words.AboutMagnetars, () => OpenList(Summary.Magnetar)),
        ];
    }

    /// <summary>
    /// The labels and buttons are named in passing with As, so that the same objects stand in the
    /// footer and are handed to the SearchResult that runs them.
    /// </summary>
    SearchResult AddResults()
    {
        var (previous, next) = (Hud.PreviousPage(), Hud.NextPage());
        var count = Row(new Spinner().Size(Theme.IconSize).As(out var spinner), Paragraph("").Named("Result count").As(out var text));
        text.Add(new ChangeTextColor { text = text });
        var page = Page().With(list => list.Content.Gap = Theme.Gap);
        var pager = Row(previous, count.Justify(Align.Centre).Grow(), next).Mirrored();
        var footer = Footer(pager, TutorialHint().As(out var hint), GoThereButton().As(out var go));
        var list = new SearchResult
        {
            uiView = canvas.Add(new DockPanel("Result list", Words.SearchResults, page, footer)),
            ResultsToggleTemplate = HitRow,
            ResultsContent = page,
            LoadingCircle = spinner,
            GoThere = go,
            ChooseFirstTooltip = hint,
            PreviousButton = previous,
            NextButton = next,
            CountText = text,
        };
        previous.Clicked += list.Previous;
        next.Clicked += list.Next;
        go.OnClick(list.GoThereAction).OnClick(SearchResult.TutorialGoToAlphaCentauri);
        // Closing the list ends its paging, as closing a filter panel ends its search.
        list.uiView.Hidden += list.StopPaging;
        return list;
    }

    static void OpenList(string kind)
    {
        // The list is asked for before the signal that brings up its view.
        SearchSystem.GenerateList(kind);
        Signals.Send("UI", Views.Lists);
    }

    static Button Kind(Sprite? icon, string title, string about, Action open) =>
        CardButton(Icon(icon, KindIconSize), Label(title).Bold().Centred(), Caption(about).Centred()).Named(title).OnClick(open)
            .With(card => card.Flow = Flow.Column).Gap(0).Padding(Theme.Inset, Theme.Radius);

    static PlaceRow SuggestionRow(int number, ToggleGroup group)
    {
        var row = Place(SuggestionIconSize);
        row.Toggle.Named($"Suggestion {number}").In(group).Inactive();
        return row;
    }

    /// <summary>
    /// Hands back the icon strip beside the row, because PlaceRow has no member for it and the
    /// result list needs both.
    /// </summary>
    static (PlaceRow, Element) HitRow()
    {
        var icons = Row().Gap(Theme.Tight).Mirrored().Named(SummaryTemplates.LargeRow);
        var row = Place(HitIconSize, icons);

        // A page holds half as many hits in landscape.
        row.Toggle.Adapting((toggle, landscape) => toggle.MinHeight = landscape ? RoomyHitHeight : 0);
        row.Title.FontSize = Theme.HeadingSize;
        return (row, icons);
    }
}
