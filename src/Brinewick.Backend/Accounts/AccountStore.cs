using Brinewick.Backend.Data;

namespace Brinewick.Backend.Accounts;

/// <summary>Accounts: a guest account per device, or a custom one with an identifier and a password.</summary>
public sealed class AccountStore(BackendDatabase database, PasswordHasher hasher, TimeProvider clock)
{
    /// <summary>The account of <paramref name="deviceId"/>, made on its first sign-in.</summary>
    public async Task<string> GuestAccountAsync(string deviceId, CancellationToken cancellationToken)
    {
        await using var connection = await database.OpenAsync(cancellationToken).ConfigureAwait(false);
        // Two first sign-ins of one device at once both end up with the one account the database kept.
        await connection.ExecuteAsync(null,
            "INSERT INTO accounts (account_id, device_id, created_at) VALUES (@account_id, @device_id, @now) ON CONFLICT (device_id) DO NOTHING",
            cancellationToken, ("@account_id", NewAccountId()), ("@device_id", deviceId), ("@now", Now())).ConfigureAwait(false);
        var accountId = await connection.ScalarAsync(null, "SELECT account_id FROM accounts WHERE device_id = @device_id",
            cancellationToken, ("@device_id", deviceId)).ConfigureAwait(false);
        return (string)accountId!;
    }

    /// <summary>A new custom account, or null when <paramref name="loginId"/> is taken.</summary>
    public async Task<string?> SignUpAsync(string loginId, string password, CancellationToken cancellationToken)
    {
        var accountId = NewAccountId();
        var passwordHash = hasher.Hash(password);
        await using var connection = await database.OpenAsync(cancellationToken).ConfigureAwait(false);
        var added = await connection.ExecuteAsync(null,
            "INSERT INTO accounts (account_id, login_id, password_hash, created_at) VALUES (@account_id, @login_id, @password_hash, @now) ON CONFLICT (login_id) DO NOTHING",
            cancellationToken, ("@account_id", accountId), ("@login_id", loginId), ("@password_hash", passwordHash), ("@now", Now())).ConfigureAwait(false);
        return added == 1 ? accountId : null;
    }

    /// <summary>The account whose identifier and password match, or null.</summary>
    public async Task<string?> SignInAsync(string loginId, string password, CancellationToken cancellationToken)
    {
        await using var connection = await database.OpenAsync(cancellationToken).ConfigureAwait(false);
        await using var command = connection.Command(null, "SELECT account_id, password_hash FROM accounts WHERE login_id = @login_id", ("@login_id", loginId));
        await using var reader = await command.ExecuteReaderAsync(cancellationToken).ConfigureAwait(false);
        if (!await reader.ReadAsync(cancellationToken).ConfigureAwait(false))
        {
            hasher.VerifyDecoy(password);
            return null;
        }
        var accountId = reader.GetString(0);
        var stored = reader.GetString(1);
        return PasswordHasher.Verify(password, stored) ? accountId : null;
    }

    private long Now() => clock.GetUtcNow().ToUnixTimeMilliseconds();

    private static string NewAccountId() => Guid.NewGuid().ToString("N");
}
