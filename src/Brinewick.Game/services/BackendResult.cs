using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Brinewick.Game.Services;

/// <summary>
/// What one call of the game backend came to: whether it succeeded, the HTTP status (0 when no answer came), a text
/// form for the log and, for a reply that carried one, its JSON value.
/// </summary>
/// <param name="IsSuccess">Whether the backend did what was asked.</param>
/// <param name="StatusCode">The reply's HTTP status, or 0 when the backend could not be reached.</param>
/// <param name="Text">The reply's body, or what went wrong, for the log.</param>
/// <param name="Json">The reply's JSON value; <see langword="null"/> when it had none or it was not JSON.</param>
public sealed partial record BackendResult(bool IsSuccess, int StatusCode, string Text, JsonNode? Json = null)
{
    /// <summary>A call that got no answer (no backend, no connection, a time-out).</summary>
    public static BackendResult Unreachable(string why) => new(false, 0, why);

    /// <summary>The result as the log shows it: a session token the reply carried is hidden, since it signs its holder in.</summary>
    public override string ToString()
    {
        var text = SessionToken().Replace(Text, "\"sessionToken\":\"[hidden]\"");
        return StatusCode == 0 ? text : $"{StatusCode} {text}";
    }

    [GeneratedRegex("\"sessionToken\"\\s*:\\s*\"[^\"]*\"")]
    private static partial Regex SessionToken();
}
