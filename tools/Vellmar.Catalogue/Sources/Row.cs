/*
 * Reads CSV tables row by row and turns cells into checked values. ReadAll takes the header first,
 * maps column names to cell indexes and yields rows that all share that map. The typed readers
 * build on Text, which makes an empty cell null, and the stricter ones turn that null into a
 * fault. Faults name the file and line of the row.
 */
using CsvHelper;

namespace Vellmar.Catalogue;

/// <summary>One line of a CSV table, whose cells are checked as they are read. An empty cell means not known.</summary>
sealed class Row(string place, Dictionary<string, int> columns, string[] cells)
{
    static readonly CsvReaderOptions Options = new()
    {
        Separator = ',',
        HasHeader = false,
        TrackLineNumbers = true,
        MalformedData = CsvMalformedDataHandling.Throw,
    };

    public string Place => place;

    public string this[string column] => Text(column) ?? throw Fault($"{column} is empty");

    /// <summary>
    /// Rows are read lazily: the file stays open while the caller enumerates, and a fault surfaces
    /// only when its row is reached.
    /// </summary>
    public static IEnumerable<Row> ReadAll(string path)
    {
        using var reader = CsvReader.FromFile(path, Options);
        var header = Next(reader, path) ?? throw new SourceException($"{path}:1", "the header is missing");
        var columns = header.Index().ToDictionary(column => column.Item, column => column.Index);
        while (Next(reader, path) is { } cells)
        {
            var row = new Row($"{path}:{reader.LineNumber}", columns, cells);
            // The count is checked before the row is handed out, so an index from the header fits
            // the cells.
            yield return cells.Length == header.Length ? row : throw row.Fault($"{cells.Length} cells for {header.Length} columns");
        }
    }

    /// <summary>
    /// An empty cell gives null, but a column that the header lacks is a fault, so a misspelt name
    /// cannot pass for an unknown value.
    /// </summary>
    public string? Text(string column)
    {
        var cell = columns.TryGetValue(column, out var index) ? cells[index].Trim() : throw Fault($"there is no column {column}");
        return cell.Length > 0 ? cell : null;
    }

    public string[] List(string column, char separator = ';') =>
        Text(column)?.Split(separator, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) ?? [];

    public double? Number(string column) => Text(column) switch
    {
        null => null,
        var text when double.TryParse(text, out var number) && double.IsFinite(number) => number,
        var text => throw Fault($"{column} \"{text}\" is not a number"),
    };

    /// <summary>For sizes, masses and distances, of which some tables write an unknown one as 0.</summary>
    public double? Positive(string column) => Number(column) switch
    {
        < 0 => throw Fault($"{column} is negative"),
        0 => null,
        var number => number,
    };

    public double Required(string column) => Number(column) ?? throw Fault($"{column} is empty");

    public SkyPosition Position()
    {
        var position = new SkyPosition(Required("ra_deg"), Required("dec_deg"));
        return position.IsOnTheSky ? position : throw Fault("the position is not on the sky");
    }

    public SourceException Fault(string reason) => new(place, reason);

    /// <summary>
    /// Null marks the end of the file. The catch stands here because C# forbids a yield return
    /// inside a try block that has a catch.
    /// </summary>
    static string[]? Next(CsvReader reader, string path)
    {
        try
        {
            return reader.Read() ? reader.Current.ToArray() : null;
        }
        catch (CsvFormatException fault)
        {
            throw new SourceException($"{path}:{fault.LineNumber}", "a quote is out of place");
        }
    }
}
