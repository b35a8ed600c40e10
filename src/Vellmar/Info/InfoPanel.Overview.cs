/*
 * Fills the overview part of the panel from the record, for a stellar system or for a galactic
 * object. CreateInfoPanelSections clears the tab, shows the header, distance, position, catalogues
 * and pair orbit, and then lets ComponentsParse walk the tree of components. When the whole record
 * is picked, that walk lists its members; when a member is picked, it opens the member's details
 * instead. Whether savedSC was set on the way decides how the tab is arranged at the end.
 */
using static Vellmar.CommonGlobals;
using static Vellmar.Readings;

namespace Vellmar;

public sealed partial class InfoPanel
{
    /// <summary>The panel is about the system or galactic object itself, and not about one of its members.</summary>
    bool IsWholeRecord => PickedName == record.NAME;

    /// <summary>
    /// The icon of the exact class comes first. Failing that, an object with a GALAXY_TYPE gets the
    /// general galaxy icon and another one that of its own type.
    /// </summary>
    Likeness GalacticPicture =>
        new(GalaxyClassIcon(record.GALAXY_CLASS) ?? Likeness.GalacticIcon(record.GALAXY_TYPE is { Length: > 0 } ? "Galaxy" : record.TYPE));

    void CreateInfoPanelSections()
    {
        // Forgets the component of the last build. Only CreateComponentInfo sets it again, so
        // after the walk below a value here means that a member is picked.
        savedSC = null;
        Tab.Clear();
        ImagesButton?.Active = record.TYPE is not null && Captions.Count > 0;
        if (record.TYPE is not null) getImageTranslations(record.NAME);

        var overview = Tab.SystemInfoSection;
        if (IsSystem) ShowSystem(overview);
        else ShowGalacticObject(overview);
        overview.DistanceValue.Show(Parsecs(record.DISTANCE_PC));
        overview.ShowConstellation(GetTex(record.CONSTELLATION), record.CONSTELLATION.Translated(constellations));
        ShowAstrometry(SkyPlace.Of(record), record.PARALLAX, record.NAME, GalacticPicture);
        ShowCatalogues(record.CATALOGS);
        ShowPairOrbit(Tab.StellarOrbitalInfoSection);
        // Comes after the record's own cards, because a picked member with a position or
        // catalogues of its own then shows those in place of the record's.
        ComponentsParse(record.COMPONENT, null);
        Tab.Arrange(detailsFirst: savedSC is not null);
    }

    void ShowSystem(OverviewCard card)
    {
        // Adds up the summary's counts over the given kinds, so that several kinds of star make
        // one number.
        int Count(params string[] kinds) => kinds.Sum(record.SYSTEMSUMMARY.CountOf);
        var stars = Count(Summary.StarKinds);
        card.Header.Show(SystemPicture(stars), record.NAME, TypeBesideDistance(record.SYSTEMTYPE.Translated(systemTypes)));
        card.ShowSummary(
            new(Words.Stars, stars, StarIcons.Star),
            new(OrvaneGlobals.OrvaneStrings[Orvane.NeutronStarTypes], Count(Summary.NeutronStar), StarIcons.NeutronStar),
            new(CommonStrings[Common.BlackHoles], Count(Summary.BlackHole), StarIcons.BlackHole),
            new(CommonStrings[Common.Magnetars], Count(Summary.Magnetar), StarIcons.Magnetar),
            new(Words.Planets, Count(Summary.Planet), GetIconTypeForPin(IconKeyword.Planet)),
            new(Words.DwarfPlanets, Count(Summary.DwarfPlanet), GetObjectSprite(BillboardSprites, "pluto")),
            new(Words.Disks, Count(Summary.Disk), DefaultDiskIcon),
            new(Words.Moons, Count(Summary.Moon), GetIconTypeForPin(IconKeyword.Moon)),
            new(Words.XraySources, Count(Summary.Xray), StarIcons.Xray));
    }

    /// <summary>The type is told together with the distance, and so not of the place where we are.</summary>
    TypeLines TypeBesideDistance(string? type) => new(null, record.DISTANCE_PC == 0 ? null : type);

    /// <summary>
    /// The first rule that fits wins: a magnetar anywhere in the system, then a neutron star with
    /// neither stars nor black holes beside it, then the icon of the system type.
    /// </summary>
    Likeness SystemPicture(int stars)
    {
        var summary = record.SYSTEMSUMMARY;
        var (neutronStars, blackHoles) = (summary.CountOf(Summary.NeutronStar), summary.CountOf(Summary.BlackHole));
        if (summary.CountOf(Summary.Magnetar) > 0) return new(PinIcons[PinIcon.Magnetar]);
        if ((stars, neutronStars, blackHoles) is (0, 1, 0)) return new(PinIcons[PinIcon.NeutronStar]);

        var picture = new Likeness(Likeness.SystemIcon(record.SYSTEMTYPE));
        var isLoneStar = stars == 1 && neutronStars + blackHoles + summary.CountOf(Summary.Xray) == 0;
        // Only a star without compact companions or X-ray sources lends its spectral colour to the
        // icon. It must also be the first component and have a spectrum.
        return isLoneStar && record.COMPONENT is [{ HasSpectrum: true } star, ..] ? picture with { Tint = GetColor(star.BASE1) } : picture;
    }

    void ShowGalacticObject(OverviewCard card)
    {
        var type = record.TYPE is null ? null : GetStringTranslation(record.TYPE);
        card.Header.Show(GalacticPicture, record.NAME, TypeBesideDistance(type));

        var facts = Tab.ObjectInfoSection;
        // The name comes from the type, or from the class when the type gives none. The code is
        // left out below when it equals the name, so that the same text does not stand twice.
        var (code, name) = (record.GALAXY_CLASS, record.GALAXY_TYPE.Translated(GalaxyTypes) ?? record.GALAXY_CLASS.Translated(GalaxyTypes));
        facts.GalaxyTypeValue.Show(name, code == name ? null : code, GalacticPicture.Sprite);
        facts.RadiusValue.Show(Parsecs(record.RADIUS_PC));
        facts.DiameterValue.Show(Parsecs(record.DIAMETER));
        facts.MassValue.Show(record.MASS_SOL is { Length: > 0 } mass ? mass.With(Common.SolarMasses) : null);
        facts.NoStarsValue.Show(Given(record.NOSTARS_BIL, $" {VellmarGlobals.GalaxyStrings[Galaxy.Billion]}"));

        var light = Tab.PhotometrySection;
        light.AppMagValue.Show(Given(record.APPARENT_MAG));
        light.AbsMagValue.Show(Given(record.ABSOLUTE_MAG));
        light.RedshiftValue.Show(Given(record.REDSHIFT));
    }

    static Sprite? GalaxyClassIcon(string? code)
    {
        bool Has(params string[] parts) => parts.Any((code ?? "").Contains);
        return Array.FindLast(VellmarGlobals.GalaxyTypes, icon => icon.Name switch
        {
            "E0-3" => Has("E0", "E1", "E2", "E3"),
            "E4-7" => Has("E4", "E5", "E6", "E7"),
            "E8-9" => Has("E8", "E9"),
            var name => name.Contains('I') && Has("I") || name == code,
        });
    }

    /// <summary>
    /// Serves the record and its components alike. A place that is not given leaves the card as it
    /// stands.
    /// </summary>
    void ShowAstrometry(SkyPlace place, float parallax, string name, Likeness picture)
    {
        if (!place.IsGiven) return;
        var card = Tab.AstrometrySection;
        card.AstrometryStarText.Show(name, icon: picture.Sprite, iconTint: picture.Tint);
        card.RightAscension.Show(place.RightAscension);
        card.Declination.Show(place.Declination);
        // When both are known, the parallax is worked out from the distance, so that the two
        // agree: 10 parsecs give 1000 / 10 = 100 mas. The distance is the record's, for a
        // component too. Without a distance the catalogue's parallax is shown.
        card.Parallax.Show(Given(parallax != 0 && record.DISTANCE_PC != 0 ? 1000 / record.DISTANCE_PC : parallax, " mas"));
    }

    /// <summary>
    /// Codes without a case here are shown as they are, and a null list counts as an empty one.
    /// </summary>
    void ShowCatalogues(List<CatalogInfo>? catalogues) => Tab.ShowCatalogues((catalogues ?? []).Select(entry => (entry.CAT switch
    {
        "BF" => "Bayer Flamsteed",
        "NAME" or "" or null => CommonStrings[Common.Name],
        var code => code,
    }, entry.DESIGNATION)));

    void ShowPairOrbit(OrbitCard card)
    {
        var (period, axis, e) = (Period(record.PERIOD_DAYS), Given(record.SMAXIS_AU, " AU"), record.ECCENTRICITY);
        // Needs two components and at least one of period, axis and eccentricity. An eccentricity
        // of zero counts as not given.
        if ((period ?? axis) is null && e == 0 || record.COMPONENT is not [var first, var second, ..]) return;

        // The look-up's stand-ins scale the drawing; only what the catalogue gives is shown as a mass.
        var (m1, m2) = axis is null ? (1, 1) : GetMasses(record.COMPONENT);
        if (m1 == SystemComponent.UnknownSize) m2 = m1;
        // Without an axis no masses are looked up, and both rows get null.
        ShowMasses(card, axis is null ? null : CatalogueMass(first), axis is null ? null : CatalogueMass(second));
        var (left, right) = OrbitShape.OfPair(e, m1, m2);
        card.ShowElements(period, axis, Eccentricity(e), left.Colour);
        card.Drawing.Show(new(first.NAME, Likeness.Of(first, record), left), new(second.NAME, Likeness.Of(second, record), right));
    }

    /// <summary>Both masses, each known one in solar masses and the other as unknown; without either, neither row.</summary>
    static void ShowMasses(OrbitCard card, float? first, float? second)
    {
        var isAnyKnown = (first ?? second) is not null;
        card.FirstMass.Show(isAnyKnown ? InSolarMasses(first) : null);
        card.SecondMass.Show(isAnyKnown ? InSolarMasses(second) : null);

        static string InSolarMasses(float? mass) => mass is { } known ? General(known).With(Common.SolarMasses) : CommonStrings[Common.Unknown];
    }

    /// <summary>A member's mass as the catalogue gives it: its own, or for a pair the sum of both of its members' when each is given.</summary>
    static float? CatalogueMass(SystemComponent member) => member switch
    {
        { MASS_SOL: var own } when own != SystemComponent.UnknownSize => own,
        { IsMassCenter: true, CHILDREN: [var one, var other, ..] } => CatalogueMass(one) + CatalogueMass(other),
        _ => null,
    };

    /// <summary>Lists the components of a whole system, or opens the details of the one that is picked.</summary>
    void ComponentsParse(List<SystemComponent>? components, SystemComponent? massCenter)
    {
        // Goes through the tree depth first, and a null list ends a branch. Each body is handed
        // down as the massCenter of its children and its moons.
        foreach (var body in components ?? [])
        {
            // A mass centre is no entry of its own, but its members are still reached by the calls
            // below. Moons are listed only when they are marked MAIN.
            if (IsWholeRecord && !body.IsMassCenter && (!body.IsMoon || body.MAIN))
                Tab.AddComponent(body.NAME, Likeness.Of(body, record), () => ChooseComponent(body, massCenter));
            else if (!IsWholeRecord && body.NAME == PickedName) CreateComponentInfo(body, massCenter);
            ComponentsParse(body.CHILDREN, body);
            ComponentsParse(body.MOONCHILDREN, body);
        }
    }

    /// <summary>
    /// Opens the details without changing the picked name, so the panel still counts as being about
    /// the whole record, and the favourite button still means the system.
    /// </summary>
    void ChooseComponent(SystemComponent body, SystemComponent? massCenter)
    {
        CreateComponentInfo(body, massCenter);
        StartRoutine(ScrollDown());
    }
}
