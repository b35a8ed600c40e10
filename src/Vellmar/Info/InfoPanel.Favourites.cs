/*
 * Keeps two saved lists, one of systems and their components and one of galactic objects, and
 * IsSystem decides which of them a call works on. CheckFavourites runs at each build, loads both
 * lists and looks up the entry of the picked name. Adding and removing then change the list in
 * memory and go through SaveFavourites, which stores it and sets the two buttons again.
 */
namespace Vellmar;

public sealed partial class InfoPanel
{
    public required Button AddFavoriteButton, RemovetFavoriteButton;

    List<Favourites> Favorites = [];
    List<GalaxyFavourites> GalaxyFavourites = [];
    Favourites? currentFavObject;
    GalaxyFavourites? currentGalFavObject;

    /// <summary>
    /// Asks the list and not the field, because RemoveFavourite leaves the field set. A null entry
    /// is simply not found.
    /// </summary>
    bool IsFavourite =>
        !record.IsSolarSystem && (IsSystem ? Favorites.Contains(currentFavObject!) : GalaxyFavourites.Contains(currentGalFavObject!));

    /// <summary>
    /// The cases are tried in order, so a region is refused even as a whole record. A component
    /// needs its details open, and a disk with an orbit is refused. A member of a galactic object
    /// qualifies only if CheckFavourites found an entry for it, which lets a removed one be added
    /// back.
    /// </summary>
    bool CanBeFavourite => record switch
    {
        { IsSolarSystem: true } or { TYPE: GalacticKinds.Region or GalacticKinds.SatelliteGalaxy } => false,
        _ when IsWholeRecord => true,
        _ when IsSystem => savedSC is not (null or { IsDisk: true, HasOrbit: true }),
        _ => currentGalFavObject is not null,
    };

    public void AddFavourite()
    {
        if (IsSystem)
        {
            // A whole system is stored with a null OBJECTNAME, and CheckFavourites then matches it
            // by its SYSTEMNAME.
            currentFavObject = NewFavourite(IsWholeRecord ? null : savedSC);
            Favorites.Add(currentFavObject);
        }
        else
        {
            if (IsWholeRecord) currentGalFavObject = NewGalaxyFavourite();
            if (currentGalFavObject is not null) GalaxyFavourites.Add(currentGalFavObject);
        }
        SaveFavourites();
    }

    public void RemoveFavourite()
    {
        if (IsSystem) Favorites.Remove(currentFavObject!);
        else GalaxyFavourites.Remove(currentGalFavObject!);
        SaveFavourites();
    }

    void CheckFavourites()
    {
        // The lists in memory serve as the default, so they stay as they are when nothing has been
        // saved.
        Favorites = SaveStore.Load(SaveKeys.Favorites, Favorites);
        GalaxyFavourites = SaveStore.Load(SaveKeys.GalaxyFavourites, GalaxyFavourites);

        // The entry of a planet names its system too, but is not the system's entry.
        currentFavObject = Favorites.FindLast(entry => (entry.OBJECTNAME is { Length: > 0 } name ? name : entry.SYSTEMNAME) == PickedName);
        currentGalFavObject = GalaxyFavourites.FindLast(entry => entry.OBJECTNAME == PickedName);
        ShowFavouriteButton();
    }

    void SaveFavourites()
    {
        if (IsSystem) SaveStore.Save(SaveKeys.Favorites, Favorites);
        else SaveStore.Save(SaveKeys.GalaxyFavourites, GalaxyFavourites);
        ShowFavouriteButton();
    }

    /// <summary>
    /// Shows one button at most, and neither for an object that cannot be a favourite.
    /// </summary>
    void ShowFavouriteButton() => (AddFavoriteButton.Active, RemovetFavoriteButton.Active) = (!IsFavourite && CanBeFavourite, IsFavourite);

    Favourites NewFavourite(SystemComponent? body) => new()
    {
        SYSTEMNAME = record.NAME,
        SYSTEMTYPE = record.SYSTEMTYPE,
        PAIRTYPE = record.PAIRTYPE,
        OBJECTNAME = body?.NAME,
        OBJECTTYPE = body?.TYPE,
        PLANETTYPE = body?.PLANETTYPE,
        PLANETSUBTYPE = body?.PLANETSUBTYPE,
        ZONECLASS = body?.ZONECLASS,
        SYSTEMSUMMARY = record.SYSTEMSUMMARY,
        SPTYPES = record.SPTYPES,
        VISITED = true,
    };

    GalaxyFavourites NewGalaxyFavourite() => new()
    {
        OBJECTNAME = record.NAME,
        OBJECTTYPE = record.TYPE,
        GALAXYTYPE = record.GALAXY_TYPE,
        IMAGENAME = Captions.Keys.FirstOrDefault(),
        VISITED = true,
    };
}
