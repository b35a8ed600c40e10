using System.Globalization;
using Microsoft.AspNetCore.Http;

namespace Vellmar.Server;

/// <summary>The form of a POST. An empty value counts as absent; a number that is none refuses the request.</summary>
sealed class Fields(IFormCollection form)
{
    public static async Task<Fields> Read(HttpRequest request)
    {
        if (request.ContentLength is null or 0 && request.ContentType is null) return new(FormCollection.Empty);
        if (request.GetTypedHeaders().ContentType?.MediaType != "application/x-www-form-urlencoded")
            throw Refusal.Malformed("The body must be a URL-encoded form.");
        try
        {
            return new(await request.ReadFormAsync());
        }
        catch (InvalidDataException exception)
        {
            throw Refusal.Malformed(exception.Message);
        }
    }

    public string? Text(string name) => form[name].LastOrDefault(value => !string.IsNullOrWhiteSpace(value));

    /// <summary>The values of name[0], name[1] and so on, in the order in which they came.</summary>
    public string[] List(string name) =>
        [.. form.Keys.Where(key => key.StartsWith(name + "[", StringComparison.Ordinal)).Select(Text).OfType<string>()];

    public int? Count(string name) =>
        Text(name) is not { } text ? null
        : int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var count) && count >= 0 ? count
        : throw Refusal.Malformed($"{name} must be a whole number, 0 or more.");

    /// <summary>Takes a decimal comma as well as a point.</summary>
    public float? Number(string name) =>
        Text(name)?.Replace(',', '.') is not { } text ? null
        : float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number
        : throw Refusal.Malformed($"{name} must be a number.");
}
