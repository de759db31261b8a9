using System.Text.Json;
using Microsoft.Extensions.Options;

namespace Brinewick.Backend.Http;

/// <summary>
/// Reads a JSON request body of at most the configured size, whether or not the client announced its length,
/// and turns a body that is too large, not JSON or empty into the reply that says so.
/// </summary>
public sealed class BoundedJsonBody(IOptions<BackendSettings> settings)
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web);

    /// <summary>The request's body as <typeparamref name="T"/>, or the refusal to send instead.</summary>
    public async Task<(T? Value, IResult? Refusal)> ReadAsync<T>(HttpRequest request) where T : class
    {
        ArgumentNullException.ThrowIfNull(request);
        var limit = settings.Value.MaxBodyBytes;
        if (request.ContentLength > limit)
            return (null, TooLarge(limit));
        var body = new byte[limit + 1];
        var length = 0;
        int read;
        while (length < body.Length && (read = await request.Body.ReadAsync(body.AsMemory(length), request.HttpContext.RequestAborted).ConfigureAwait(false)) > 0)
            length += read;
        if (length > limit)
            return (null, TooLarge(limit));
        try
        {
            var value = JsonSerializer.Deserialize<T>(body.AsSpan(0, length), Json);
            return value is null ? (null, Malformed("The body is null.")) : (value, null);
        }
        catch (JsonException)
        {
            return (null, Malformed("The body is not the expected JSON."));
        }
    }

    private static IResult TooLarge(int limit) =>
        Results.Json(new ErrorReply("body-too-large", $"A request body may hold at most {limit} bytes."), statusCode: StatusCodes.Status413PayloadTooLarge);

    private static IResult Malformed(string message) =>
        Results.BadRequest(new ErrorReply("malformed-body", message));
}
