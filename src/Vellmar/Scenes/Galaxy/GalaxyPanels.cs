/*
 * Builds the dock panels for browsing galactic objects: a tabbed pair of lists, a page of category
 * cards and the grid that a card opens. Build puts them on one canvas, while Gallery is called
 * separately for the information panel. Each recycling view gets an adapter and a template method
 * that makes one empty cell, which the adapter's views holder exposes for filling. Category cards
 * reuse the grid's cell but are filled once, when the panels are built, so the object database
 * must be loaded before Build.
 */
using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>The galaxy scene's lists, its grid of structures, and the gallery.</summary>
static class GalaxyPanels
{
    const string GridView = "StructuresGrid";
    const float RowHeight = 160, CellWidth = 400, CellHeight = 350, GalleryHeight = 640, PictureAspect = 1.6f;

    public static void Build(Scene scene) =>
        scene.Add(new Canvas("Galaxy panels", Views.PanelLayer)).With(canvas => canvas.Holding([Lists(canvas), .. Structures()]));

    /// <summary>The content of the information panel's pictures tab.</summary>
    public static Element Gallery(Toggle tab, out ImagesGridAdapter adapter)
    {
        var view = RecyclingList(GalleryHeight).Named("Gallery");
        adapter = view.Add(new ImagesGridAdapter { View = view, Template = GalleryCell, ImagesButton = tab });
        return view;
    }

    static DockPanel Lists(Canvas canvas)
    {
        var (all, liked) = (RecyclingList(RowHeight), RecyclingList(RowHeight));
        var explore = all.Add(new ExploreGalaxyAdapter { View = all, Template = ListRow });
        var favourites = liked.Add(new GalaxyFavoritesAdapter { View = liked, Template = ListRow });
        var tabs = Choice(Words.AllObjects, Words.Favourites);
        var panel = new DockPanel(GalaxyEntry.Explore, Words.Lists, Tabbed(tabs, all, liked));
        // Each list loads through its own hook when it is shown, so opening the panel need not
        // fill both.
        all.Add(new Hooks { Shown = explore.Explore });
        liked.Add(new Hooks { Shown = favourites.Explore });
        canvas.On("UI", GalaxyEntry.Favourites, () =>
        {
            // Tab 1 is the favourites, the second in both Choice and Tabbed. It is chosen before
            // the panel shows, so that the panel opens on the right list.
            tabs.Selected = 1;
            panel.Show();
        });
        return panel;
    }

    static DockPanel[] Structures()
    {
        var cells = RecyclingGrid(CellWidth, CellHeight);
        var grid = cells.Add(new GalacticStructuresGridAdapter { View = cells, Template = GridCell });
        var gridPanel = new DockPanel(GridView, "", cells);
        // The grid's panel is made with an empty title because this component writes the
        // category's name into the title label.
        var category = gridPanel.Add(new GenerateCategory { CategoryText = gridPanel.TitleLabel });
        var cards = GenerateCategory.Categories.Select((type, index) => CategoryCard(type).OnClick(() =>
        {
            // The grid is told no category, so the title and the subset for this type are set
            // first and the grid fills after them. Showing the panel last keeps the previous
            // category's cells out of sight.
            category.setCategoryTexts(index);
            GenerateCategory.GenerateSubsetTree(type);
            grid.GenerateCategoryItems();
            gridPanel.Show();
        }));
        return [new DockPanel(GalaxyEntry.Structures, Words.GalacticStructures, Page(Grid(2, [.. cards]))), gridPanel];
    }

    static Button CategoryCard(string type)
    {
        // The count and picture are taken once, here. A category without members shows 0 and asks
        // GetSprite for a null key, as does one whose first member has no images.
        var members = VellmarGlobals.GalacticObjects.FindAll(galactic => galactic.TYPE == type);
        var cell = GridCell();
        (cell.Title.Text, cell.Detail.Text, cell.Detail.Colour) = (GenerateCategory.NameOf(type), $"{members.Count}", Theme.Muted);
        cell.Picture.Sprite = VellmarGlobals.GetSprite(members.FirstOrDefault()?.IMAGE.Keys.FirstOrDefault());
        // The cast holds only while GridCell makes its root with CardButton.
        return ((Button)cell.Root).Named(type).Height(CellHeight);
    }

    static GalaxyItemViewsHolder ListRow()
    {
        // The picture is a gap shorter than the row, and its width follows from that height at 1.6
        // to 1.
        var picture = Picture(null).Size((RowHeight - Theme.Gap) * PictureAspect, RowHeight - Theme.Gap).Radius(Theme.Gap);
        var (title, detail) = (Heading("").ShrinksToFit(), Caption("").Lines(1));
        var row = CardButton(picture, Column(title, detail).Gap(0).Grow()).Padding(Theme.Tight, 0);
        return new() { Root = row, Picture = picture, Title = title, Detail = detail };
    }

    static GalaxyItemViewsHolder GridCell()
    {
        var picture = Picture(null).Aspect(PictureAspect).Grow();
        // A long name takes a second line before it shrinks far below its neighbours' size.
        var (title, mark) = (Label().Lines(2).ShrinksToFit().Grow(), Caption("").Bold().Colour(Theme.Chosen));
        var cell = CardButton(picture, Row(title, mark).Mirrored().Padding(Theme.Radius, Theme.Gap)).Padding(0).Gap(0).Items(Align.Stretch);
        cell.Flow = Flow.Column;
        return new() { Root = cell, Picture = picture, Title = title, Detail = mark };
    }

    static MyGridItemViewsHolder GalleryCell()
    {
        // Unlike GridCell this root is a plain column, so a gallery cell takes no click as a
        // button.
        var (picture, caption) = (Picture(null).Aspect(PictureAspect).Grow(), Caption("").Lines(2).Centred());
        var cell = Column(picture, caption).Gap(Theme.Tight).Padding(0, 0, 0, Theme.Gap);
        return new() { Root = cell, ListImage = picture, ListText = caption };
    }
}
