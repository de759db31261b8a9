using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brinewick.Game.Services;

/// <summary>
/// The game backend over HTTP: JSON requests to the routes of the backend's contract, the session token of the last
/// sign-in sent as a bearer token. An unreachable backend, a time-out or a reply that is not JSON come back as
/// results, never as exceptions, so the game goes on whatever happens.
/// </summary>
/// <remarks>
/// Routes: <c>GET /v1/initialize</c>; <c>POST /v1/accounts/guest</c> {"deviceId"}; <c>POST /v1/accounts/sign-up</c> and
/// <c>POST /v1/accounts/sign-in</c> {"id", "password"}, each answering {"accountId", "sessionToken"}; <c>POST /v1/coupons/redeem</c>
/// {"code"} with the token, answering the coupon's reward lines, 404 for an unknown code and 400 for a malformed,
/// expired or used one.
/// </remarks>
public sealed class HttpBackendService : IBackendService, IDisposable
{
    /// <summary>How long a call may take before it counts as unanswered.</summary>
    public static readonly TimeSpan CallTimeout = TimeSpan.FromSeconds(10);

    private readonly HttpClient _client;
    private string? _token;

    /// <summary>A backend at <paramref name="baseAddress"/> reached through <paramref name="handler"/> (the platform's by default).</summary>
    public HttpBackendService(Uri baseAddress, HttpMessageHandler? handler = null)
    {
        ArgumentNullException.ThrowIfNull(baseAddress);
        _client = handler is null ? new HttpClient() : new HttpClient(handler);
        _client.BaseAddress = baseAddress;
        _client.Timeout = CallTimeout;
    }

    /// <inheritdoc/>
    public Task<BackendResult> InitializeAsync() => SendAsync(new HttpRequestMessage(HttpMethod.Get, "v1/initialize"));

    /// <inheritdoc/>
    public Task<BackendResult> GuestLoginAsync(string deviceId, string label) =>
        SignInAsync("v1/accounts/guest", new JsonObject { ["deviceId"] = deviceId });

    /// <inheritdoc/>
    public Task<BackendResult> CustomSignUpAsync(string id, string password) =>
        SignInAsync("v1/accounts/sign-up", new JsonObject { ["id"] = id, ["password"] = password });

    /// <inheritdoc/>
    public Task<BackendResult> CustomLoginAsync(string id, string password) =>
        SignInAsync("v1/accounts/sign-in", new JsonObject { ["id"] = id, ["password"] = password });

    /// <inheritdoc/>
    public Task<BackendResult> UseCouponAsync(string code)
    {
        var request = Post("v1/coupons/redeem", new JsonObject { ["code"] = code });
        if (_token is not null)
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", _token);
        return SendAsync(request);
    }

    /// <inheritdoc/>
    public string GetSigningHash()
    {
        var assembly = typeof(HttpBackendService).Assembly;
        var identity = assembly.GetName().FullName + assembly.ManifestModule.ModuleVersionId;
        return Convert.ToHexString(SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(identity)));
    }

    /// <inheritdoc/>
    public void Dispose() => _client.Dispose();

    private async Task<BackendResult> SignInAsync(string route, JsonObject body)
    {
        var result = await SendAsync(Post(route, body)).ConfigureAwait(false);
        if (result.IsSuccess && result.Json?["sessionToken"] is JsonValue token && token.TryGetValue<string>(out var text))
            _token = text;
        return result;
    }

    private static HttpRequestMessage Post(string route, JsonObject body) =>
        new(HttpMethod.Post, route) { Content = JsonContent.Create(body) };

    private async Task<BackendResult> SendAsync(HttpRequestMessage request)
    {
        using (request)
        {
            try
            {
                using var reply = await _client.SendAsync(request).ConfigureAwait(false);
                var body = await reply.Content.ReadAsStringAsync().ConfigureAwait(false);
                return new BackendResult(reply.IsSuccessStatusCode, (int)reply.StatusCode, body, ParseJson(body));
            }
            catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException or InvalidOperationException)
            {
                return BackendResult.Unreachable($"{request.Method} {request.RequestUri}: {exception.Message}");
            }
        }
    }

    private static JsonNode? ParseJson(string body)
    {
        try
        {
            return JsonNode.Parse(body);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
