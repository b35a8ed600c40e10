namespace Vellmar;

/// <summary>Turns the packaged JSON assets into fresh records. A missing or unreadable asset throws.</summary>
public static partial class GenerateLocalFiles
{
    /// <summary>Positioned systems without components.</summary>
    public static List<ObjectInfo> GenerateSectors(string asset) =>
        Json.LoadEach(asset, static system => RecordReader.ReadSystem(system, Summary.Kinds).WithPosition(system));

    /// <summary>Systems with their component trees, but without positions.</summary>
    public static List<ObjectInfo> GenerateComponents(string asset) =>
        Json.LoadEach(asset, static system => RecordReader.ReadSystem(system, Summary.Kinds).WithComponents(system, component));

    public static List<SystemComponent> component(Json array) => ComponentReader.Read(
        array,
        static (node, component) => component.SPECTRALPECULIARITIES = node["SpectralPeculiarities"].ToList(RecordReader.Word));
}
