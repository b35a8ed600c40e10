namespace Vellmar.Catalogue;

/// <summary>A fault in the data folder; the message reads "file:line: reason".</summary>
public sealed class SourceException(string place, string reason) : Exception($"{place}: {reason}");
