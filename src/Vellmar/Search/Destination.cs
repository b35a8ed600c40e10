namespace Vellmar;

/// <summary>Where a suggestion or a hit leads: a system, and perhaps on to one of its objects.</summary>
public sealed class Destination(string systemName, string? objectName)
{
    public string SystemName => systemName;

    /// <summary>Null when the system itself is meant.</summary>
    public string? ObjectName { get; } = objectName == systemName || objectName == "" ? null : objectName;

    public void Save() => Scene3.Aim(systemName, ObjectName);

    /// <summary>Does not rely on the saved names, which a pick in the 3D view beside the panel may have changed since.</summary>
    public void Go()
    {
        Signals.Send("Scene", "HideScene3andBG");
        Scene3.Open(systemName, ObjectName);
    }
}
