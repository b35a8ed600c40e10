using Microsoft.AspNetCore.Http;

namespace Vellmar.Server;

/// <summary>The ways to turn a request down. Thrown anywhere below an endpoint, they become its status and a line of text.</summary>
static class Refusal
{
    public static BadHttpRequestException Malformed(string reason) => new(reason, StatusCodes.Status400BadRequest);

    public static BadHttpRequestException NotFound(string reason) => new(reason, StatusCodes.Status404NotFound);

    public static BadHttpRequestException WrongMethod(string wanted) => new($"Use {wanted}.", StatusCodes.Status405MethodNotAllowed);
}
