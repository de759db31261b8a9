using System.Security.Cryptography;
using System.Text;
using Brinewick.Backend.Data;
using Microsoft.Extensions.Options;

namespace Brinewick.Backend.Accounts;

/// <summary>
/// Session tokens: random, handed to the client once, kept only as their SHA-256 so that a copy of the
/// database signs nobody in.
/// </summary>
public sealed class SessionStore(BackendDatabase database, IOptions<BackendSettings> settings, TimeProvider clock)
{
    private const int TokenBytes = 32;

    /// <summary>A new session for <paramref name="accountId"/>; returns the token the client sends back.</summary>
    public async Task<string> IssueAsync(string accountId, CancellationToken cancellationToken)
    {
        var token = Base64UrlToken(RandomNumberGenerator.GetBytes(TokenBytes));
        var expiresAt = clock.GetUtcNow().AddDays(settings.Value.SessionDays).ToUnixTimeMilliseconds();
        await using var connection = await database.OpenAsync(cancellationToken).ConfigureAwait(false);
        await connection.ExecuteAsync(null,
            "INSERT INTO sessions (token_hash, account_id, expires_at) VALUES (@token_hash, @account_id, @expires_at)",
            cancellationToken, ("@token_hash", TokenHash(token)), ("@account_id", accountId), ("@expires_at", expiresAt)).ConfigureAwait(false);
        return token;
    }

    /// <summary>The account a live session token belongs to, or null for an unknown, malformed or expired one.</summary>
    public async Task<string?> ResolveAsync(string? token, CancellationToken cancellationToken)
    {
        if (token is not { Length: > 0 and <= 64 })
            return null;
        await using var connection = await database.OpenAsync(cancellationToken).ConfigureAwait(false);
        return await connection.ScalarAsync(null,
            "SELECT account_id FROM sessions WHERE token_hash = @token_hash AND expires_at > @now",
            cancellationToken, ("@token_hash", TokenHash(token)), ("@now", clock.GetUtcNow().ToUnixTimeMilliseconds())).ConfigureAwait(false) as string;
    }

    private static string TokenHash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    private static string Base64UrlToken(byte[] bytes) =>
        Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}
