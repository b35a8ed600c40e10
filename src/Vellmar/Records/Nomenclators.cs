namespace Vellmar;

/// <summary>What the entries of all classification vocabularies share.</summary>
public abstract class NomenclatorEntry
{
    /// <summary>The English name, which is what catalogue records carry.</summary>
    public string NAME = "";

    /// <summary>Language code to translated name.</summary>
    public Dictionary<string, string> TRANSLATION = [];
}

/// <summary>An entry of a plain vocabulary, such as the system types or the detection methods.</summary>
public class DefaultInfo : NomenclatorEntry
{
    public string CODE = "", DESCRIPTION = "";
    public List<string> LINK = [];

    /// <summary>Language code to translated description.</summary>
    public Dictionary<string, string> DESC_TRANSLATION = [];
}

/// <summary>A mass class of planets.</summary>
public sealed class PlanetClass : DefaultInfo
{
    public (float Min, float Max) MASS_EARTH, RADIUS_EARTH;
}

public sealed class Constellation : NomenclatorEntry
{
    public string CODE = "", DESCRIPTION = "", LINK = "", GENITIVE = "", FAMILY = "";

    /// <summary>Star identifier to star name.</summary>
    public Dictionary<int, string> COMPONENTS = [];
}

public sealed class Asterism : NomenclatorEntry
{
    public string LINK = "";

    /// <summary>Star identifier to star name.</summary>
    public Dictionary<int, string> COMPONENTS = [];
}

public sealed class SpectralClass : NomenclatorEntry
{
    public string CODE = "", DESCRIPTION = "";
    public List<string> LINK = [];
    public List<NOM_SpectralCategories> CATEGORIES = [];
}

/// <summary>A spectral subclass.</summary>
public sealed class NOM_SpectralCategories
{
    public string CODE = "";

    /// <summary>Six hexadecimal digits without "#".</summary>
    public string COLOR = "";
    public float TEMPERATURE;

    /// <summary>Luminosity class to colour.</summary>
    public Dictionary<string, string> REALCOLOR = [];
}

public sealed class GalaxyType : NomenclatorEntry
{
    public string CODE = "";
    public List<string> LINK = [];
    public List<NOM_GalaxyType> CATEGORIES = [];
}

/// <summary>A sub-category of a galaxy type, with its shape.</summary>
public sealed class NOM_GalaxyType
{
    public string CODE = "";
    public float ECCENTRICITY, TWIST;
}
