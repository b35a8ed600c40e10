namespace Vellmar;

/// <summary>The texts of the galaxy side.</summary>
public enum Galaxy
{
    [Text("billion")] Billion = 0,
    [Text("Loading the galaxy…")] Loading = 3,
    [Text("Last visited")] LastVisited = 4,
    [Text("Star clusters")] Clusters = 15,
    [Text("Nebulae")] InterstellarGas = 16,
    [Text("Barred spiral")] MilkyWayType = 17,
    [Text("Galaxy")] Galaxy = 38,

    // Types of objects, read through GetStringTranslation. The tag tells a translator which sense is meant, and is never shown.
    [Text("Satellite Galaxy (astronomy)")] SatelliteGalaxy = 18,
    [Text("Region (astronomy)")] Region = 19,
    [Text("Globular cluster (astronomy)")] GlobularCluster = 20,
    [Text("Open cluster (astronomy)")] OpenCluster = 21,
    [Text("Planetary nebula (astronomy)")] PlanetaryNebula = 22,
    [Text("Nova remnant (astronomy)")] NovaRemnant = 23,
    [Text("Supernova remnant (astronomy)")] SupernovaRemnant = 24,
    [Text("Emission nebula (astronomy)")] EmissionNebula = 25,
    [Text("Reflection nebula (astronomy)")] ReflectionNebula = 26,
    [Text("Dark nebula (astronomy)")] DarkNebula = 27,
    [Text("Diffuse nebula (astronomy)")] DiffuseNebula = 28,
    [Text("HII region (astronomy)")] IonisedRegion = 29,
    [Text("Stellar association (astronomy)")] StellarAssociation = 30,
}
