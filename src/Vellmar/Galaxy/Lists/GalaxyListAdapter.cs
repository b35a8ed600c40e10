/*
 * Fills the lists and the grid in which the user picks a galactic object. Each concrete adapter
 * maps its source to rows and hands them to Data.Reset; the shared base writes a row into its
 * holder and answers the click. The category grid reads Scene1Globals.SubsetTree, so
 * GenerateCategory.GenerateSubsetTree has to refill that list before GenerateCategoryItems runs.
 */
namespace Vellmar;

/// <param name="GalacticObjectItem">Null for a favourite that the database lacks.</param>
public sealed record GalaxyItemModel(string Title, string Detail, Sprite? Picture, GalacticObject? GalacticObjectItem);

public sealed class GalaxyItemViewsHolder : ViewsHolder
{
    public required Image Picture;
    public required Label Title, Detail;
}

/// <summary>A list or a grid of galactic objects, in which a click shows the object.</summary>
public abstract class GalaxyListAdapter : ListAdapter<GalaxyItemModel, GalaxyItemViewsHolder>
{
    protected override void UpdateViewsHolder(GalaxyItemViewsHolder holder, GalaxyItemModel row)
    {
        (holder.Title.Text, holder.Detail.Text, holder.Picture.Sprite) = (row.Title, row.Detail, row.Picture);
        (holder.Root.Name, holder.Root.Interactable) = (row.Title, row.GalacticObjectItem is not null);
    }

    protected override void OnRowClicked(GalaxyItemModel row)
    {
        // A row without a record is already made non-interactable in UpdateViewsHolder; this check
        // also gives the code below a non-null object.
        if (row.GalacticObjectItem is not { } galactic) return;
        // Selection comes before Show because the signals carry only strings: the object itself is
        // passed on through Scene1Globals.foundObj.
        Scene1Globals.Select(galactic);
        Show(galactic);
        UI.View.HideGroup(DockPanel.DockGroup);
    }

    protected virtual void Show(GalacticObject galactic) => Signals.Send("Scene", "CreateStructure");
}

/// <summary>The Milky Way, and every cluster and nebula.</summary>
public sealed class ExploreGalaxyAdapter : GalaxyListAdapter
{
    /// <summary>
    /// Objects with IsGalactic set are left out, except the Milky Way.
    /// </summary>
    public void Explore() =>
        Data.Reset(VellmarGlobals.GalacticObjects.Where(galactic => galactic.IsMilkyWay || !galactic.IsGalactic).Select(RowOf));

    static GalaxyItemModel RowOf(GalacticObject galactic)
    {
        // The picture is stored on the shared record and replaced on each listing, so CellOf,
        // which fills only an empty SPRITEIMAGE, keeps the one set here.
        galactic.SPRITEIMAGE = VellmarGlobals.GetSprite(galactic.IMAGE.Keys.FirstOrDefault());
        return new(galactic.NAME, Scene1Globals.TypeOf(galactic), galactic.SPRITEIMAGE, galactic);
    }
}

/// <summary>The Milky Way, the object visited last, and the user's favourites with the newest first.</summary>
public sealed class GalaxyFavoritesAdapter : GalaxyListAdapter
{
    public void Explore()
    {
        var milkyWay = new GalaxyFavourites
        {
            OBJECTNAME = GalacticKinds.MilkyWay,
            GALAXYTYPE = VellmarGlobals.GalaxyStrings[Galaxy.MilkyWayType],
            IMAGENAME = "artist_mw",
        };
        var saved = SaveStore.Load<List<GalaxyFavourites>>(SaveKeys.GalaxyFavourites, []);
        var lastVisited = SaveStore.Load(SaveKeys.GalaxyLastVisited, new GalaxyFavourites());
        // Saved entries run from oldest to newest. With A, B, A saved, the reversed list behind
        // the Milky Way is A, B, A, and DistinctBy keeps first occurrences: Milky Way, A, B.
        var favourites = saved.AsEnumerable().Reverse().Prepend(milkyWay).DistinctBy(entry => entry.OBJECTNAME).ToList();
        favourites.RemoveAll(entry => entry.OBJECTNAME == lastVisited.OBJECTNAME);
        // The object visited last goes second. If it is the Milky Way and nothing else is saved,
        // the removal above has emptied the list, and Min gives index 0 instead of an invalid 1.
        if (!string.IsNullOrEmpty(lastVisited.OBJECTNAME)) favourites.Insert(Math.Min(1, favourites.Count), lastVisited);
        Data.Reset(favourites.Select(entry => RowOf(entry, isLastVisited: entry == lastVisited)));
    }

    static GalaxyItemModel RowOf(GalaxyFavourites entry, bool isLastVisited)
    {
        var strings = VellmarGlobals.GalaxyStrings;
        // Entries with a galaxy type are captioned as galaxies, the others by their object type.
        // The Milky Way's type is already display text, and the lookup returns text it does not
        // find unchanged.
        var type = string.IsNullOrEmpty(entry.GALAXYTYPE)
            ? CommonGlobals.GetNomenclatorTranslation(CommonGlobals.galacticStructures, entry.OBJECTTYPE)
            : $"{strings[Galaxy.Galaxy]} - {CommonGlobals.GetNomenclatorTranslation(CommonGlobals.GalaxyTypes, entry.GALAXYTYPE)}";
        var title = isLastVisited ? $"{entry.OBJECTNAME} - {strings[Galaxy.LastVisited]}" : entry.OBJECTNAME;
        // The record is looked up by the plain name, not by the title, which may carry the
        // last-visited suffix.
        return new(title, type, VellmarGlobals.GetSprite(entry.IMAGENAME), Scene1Globals.Find(entry.OBJECTNAME));
    }
}

/// <summary>The objects of the chosen category, as pictures.</summary>
public sealed class GalacticStructuresGridAdapter : GalaxyListAdapter
{
    public void GenerateCategoryItems()
    {
        Data.Reset(Scene1Globals.SubsetTree.Select(CellOf));
        View.ScrollTo(0);
    }

    /// <summary>
    /// Replaces the base signal instead of adding to it, so just one scene signal is sent for a
    /// click.
    /// </summary>
    protected override void Show(GalacticObject galactic)
    {
        Signals.Send("Scene", galactic.IsSatellite || galactic.IsRegion ? "CreateSatelliteGalaxies" : "CreateStructure");
        if (galactic.IsRegion) Scene1Globals.Instance.Title(galactic);
        if (CommonGlobals.duringTutorial) Signals.Send("Tutorial", "GalacticStructuresListChosen");
    }

    static GalaxyItemModel CellOf(GalacticObject galactic)
    {
        // Takes the last picture, where RowOf takes the first. The count is checked because Last
        // throws on an empty collection.
        galactic.SPRITEIMAGE ??= galactic.IMAGE.Count == 0
            ? VellmarGlobals.defaultDwarfGalaxySprite
            : VellmarGlobals.GetSprite(galactic.IMAGE.Keys.Last());
        return new(galactic.NAME, "3D", galactic.SPRITEIMAGE, galactic);
    }
}
