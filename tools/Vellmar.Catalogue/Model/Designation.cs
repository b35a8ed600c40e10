namespace Vellmar.Catalogue;

/// <summary>A catalogue's code and the entry in it, or a name that stands by itself.</summary>
sealed record Designation(string Code, string Text)
{
    public const string Name = "NAME", Bayer = "BF", Flamsteed = "BF2";

    public bool StandsAlone => Code is Name or Bayer or Flamsteed;

    /// <summary>The same for every spelling that differs only in blanks or in the hyphen after the code.</summary>
    public string Key => ToString().Replace(" ", "");

    public override string ToString() => StandsAlone ? Text : $"{Code} {Text}";
}
