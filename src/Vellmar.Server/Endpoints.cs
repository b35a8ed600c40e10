/*
 * Routes each request by its path segments and method, and writes the reply as JSON or the failure
 * as plain text. The constructor starts the loading in the background: the catalogue waits for the
 * nomenclators, and the statistics for both. A request awaits only what it needs, so some can be
 * answered while the rest still loads. Phrasebooks are read when first asked for.
 */
using System.Globalization;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Vellmar.Server;

/// <summary>Every path that the server answers.</summary>
sealed class Endpoints : IDisposable
{
    readonly Task<Catalogue> catalogue;
    readonly Task<Nomenclators> nomenclators;
    readonly Lazy<Phrasebooks> phrasebooks;
    readonly Task<JsonNode> statistics;
    readonly SearchCounts counts = new();

    /// <summary>
    /// A failed load does not throw here. Its task keeps the exception and throws it again at each
    /// request that awaits it, with no second try during the run.
    /// </summary>
    public Endpoints(string resourcesFolder)
    {
        var assets = new Assets(resourcesFolder);
        phrasebooks = new(() => new(assets));
        nomenclators = Task.Run(() => new Nomenclators(assets));
        catalogue = Task.Run(async () => Catalogue.Load(assets, await nomenclators));
        statistics = Task.Run(async () => Statistics.Count(await catalogue, await nomenclators, assets));
    }

    public async Task Answer(HttpContext context)
    {
        try
        {
            // The reply is complete before anything of the response is written, so a failure up to
            // here can still set its own status code.
            var reply = await Route(context.Request);
            context.Response.ContentType = "application/json; charset=utf-8";
            await using var writer = new Utf8JsonWriter(context.Response.BodyWriter);
            reply.WriteTo(writer);
        }
        catch (Exception exception) when (!context.Response.HasStarted)
        {
            // The client logs the body, which is how a missing or damaged asset comes to light.
            context.Response.StatusCode = (exception as BadHttpRequestException)?.StatusCode ?? StatusCodes.Status500InternalServerError;
            context.Response.ContentType = "text/plain; charset=utf-8";
            await context.Response.WriteAsync(exception.Message);
        }
    }

    /// <summary>
    /// Does not block: if the catalogue is still loading, its file is closed once the load ends.
    /// After a failed load there is no catalogue to dispose, and asking for the result would throw.
    /// </summary>
    public void Dispose() => catalogue.ContinueWith(loaded => loaded.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);

    Task<JsonNode> Route(HttpRequest request) => Segments(request) switch
    {
        ["ObjectInfo2", var name] => Get(request, async () => SystemReplies.Record(await catalogue, name)),
        ["SystemsInSector2", var x, var y, var z] => Get(request, async () => SystemReplies.InSector(await catalogue, SectorAt(x, y, z))),
        ["Planets", var date] => Get(request, async () => PlanetEvents.Since(await catalogue, date)),
        ["GoogleLanguages", var language] => Get(request, () => Task.FromResult(phrasebooks.Value.Languages(language))),
        ["SearchObjects3"] => Post(request, async form => SearchReply.Page(await catalogue, form, counts)),
        ["DBStatsV2"] => Post(request, StatisticsOrCount),
        ["Nomenclators"] => Post(request, async form => (await nomenclators).Select(form, phrasebooks.Value)),
        ["StringTranslation"] => Post(request, form => Task.FromResult(phrasebooks.Value.Translate(form))),
        _ => throw Refusal.NotFound("No such path."),
    };

    /// <summary>
    /// A request with a searchString asks only for that search's count, and so does not wait for
    /// the statistics.
    /// </summary>
    async Task<JsonNode> StatisticsOrCount(Fields form) =>
        form.Text("searchString") is { } token ? new JsonObject { ["count"] = counts.Recall(token) } : await statistics;

    /// <summary>
    /// A wrong method is refused before the answer is started. The throw comes directly rather than
    /// through a task, and Answer catches it because it calls Route inside its try.
    /// </summary>
    static Task<JsonNode> Get(HttpRequest request, Func<Task<JsonNode>> answer) =>
        HttpMethods.IsGet(request.Method) ? answer() : throw Refusal.WrongMethod(HttpMethods.Get);

    /// <summary>
    /// The form is read only once the method is known to be POST.
    /// </summary>
    static async Task<JsonNode> Post(HttpRequest request, Func<Fields, Task<JsonNode>> answer) =>
        HttpMethods.IsPost(request.Method) ? await answer(await Fields.Read(request)) : throw Refusal.WrongMethod(HttpMethods.Post);

    // Split before unescaping, since a name may hold a slash or a percent sign.
    static string[] Segments(HttpRequest request)
    {
        // The raw target is still escaped as the client sent it, while the request's Path has
        // already been partly decoded.
        var path = request.HttpContext.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget.Split('?')[0];
        // "/ObjectInfo2/a%2Fb" gives "ObjectInfo2" and "a/b". Unescaped first, it would give three
        // segments and match no route.
        return [.. path.Split('/', StringSplitOptions.RemoveEmptyEntries).Select(Uri.UnescapeDataString)];
    }

    static Sector SectorAt(string x, string y, string z) => new(Coordinate(x), Coordinate(y), Coordinate(z));

    /// <summary>
    /// Takes "-3" and "+3", but refuses blanks, "1.5" and numbers beyond the range of an int.
    /// </summary>
    static int Coordinate(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var coordinate)
            ? coordinate
            : throw Refusal.Malformed("A sector's coordinates are whole numbers.");
}
