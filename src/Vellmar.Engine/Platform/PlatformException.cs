namespace Vellmar.Engine;

/// <summary>The machine lacks something that the program cannot do without. The message is fit to show as it is.</summary>
public sealed class PlatformException(string message) : Exception(message);
