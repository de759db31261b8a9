/*
 * Pins the stored form of a password, four parts joined by "$": algorithm, iteration count, salt
 * and hash. Hash writes the count of its own instance, while the static Verify has only the stored
 * string to go by. Most tests call the hasher directly; the last signs up over HTTP and reads the
 * account's row from the database file.
 */
using Brinewick.Backend.Accounts;
using Brinewick.Backend.Tests.Rigs;
using Microsoft.Data.Sqlite;

namespace Brinewick.Backend.Tests;

/// <summary>Passwords are kept only as salted PBKDF2 hashes.</summary>
public sealed class PasswordHasherTests
{
    private static readonly PasswordHasher Hasher = new(1000);

    [Fact]
    public void A_hash_verifies_its_password_and_no_other()
    {
        var stored = Hasher.Hash("tide pools 42");

        Assert.True(PasswordHasher.Verify("tide pools 42", stored));
        Assert.False(PasswordHasher.Verify("tide pools 43", stored));
        Assert.False(PasswordHasher.Verify("", stored));
    }

    [Fact]
    public void Each_hash_has_its_own_salt()
    {
        // The same password is hashed twice, so only a new salt can make the last two parts
        // differ.
        var first = Hasher.Hash("tide pools 42").Split('$');
        var second = Hasher.Hash("tide pools 42").Split('$');

        Assert.Equal(["pbkdf2-sha256", "1000"], first[..2]);
        Assert.NotEqual(first[2], second[2]);
        Assert.NotEqual(first[3], second[3]);
    }

    [Fact]
    public void A_hash_made_with_an_older_iteration_count_still_verifies()
    {
        // The 500 differs from the shared hasher's 1000. Verify must take the count from the
        // string, or raising the setting would lock out existing accounts.
        var stored = new PasswordHasher(500).Hash("tide pools 42");

        Assert.True(PasswordHasher.Verify("tide pools 42", stored));
    }

    /// <summary>
    /// Damage must give false, not an exception. The rows include a bare password stored as it is,
    /// a missing part, another algorithm, counts of zero and below, and a salt that is not base64.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("tide pools 42")]
    [InlineData("pbkdf2-sha256$1000$c2FsdA==")]
    [InlineData("pbkdf2-sha1$1000$c2FsdA==$aGFzaA==")]
    [InlineData("pbkdf2-sha256$0$c2FsdA==$aGFzaA==")]
    [InlineData("pbkdf2-sha256$-5$c2FsdA==$aGFzaA==")]
    [InlineData("pbkdf2-sha256$1000$not base64!$aGFzaA==")]
    public void A_damaged_hash_never_matches(string stored) =>
        Assert.False(PasswordHasher.Verify("tide pools 42", stored));

    [Fact]
    public async Task The_database_holds_the_hash_with_the_configured_count_never_the_password()
    {
        var folder = Directory.CreateTempSubdirectory("brinewick-backend-").FullName;
        var database = Path.Combine(folder, "backend.db");
        try
        {
            // The database setting overrides the rig's own path. Disposing the rig deletes only
            // the folder it made, so this file outlives the service and can be read below.
            await using (var rig = await BackendRig.StartAsync(DatabaseKind.Sqlite, (nameof(BackendSettings.Database), database), (nameof(BackendSettings.PasswordIterations), "1234")))
            {
                using var response = await rig.Client.PostAsync(new Uri("/v1/accounts/sign-up", UriKind.Relative),
                    new StringContent("""{"id":"mira","password":"tide pools 42"}""", System.Text.Encoding.UTF8, "application/json"));
                response.EnsureSuccessStatusCode();
            }

            await using var connection = new SqliteConnection($"Data Source={database}");
            await connection.OpenAsync();
            await using var command = connection.CreateCommand();
            command.CommandText = "SELECT password_hash FROM accounts WHERE login_id = 'mira'";
            var stored = (string)(await command.ExecuteScalarAsync())!;

            // 1234 is not the rig's default of 1000, so finding it here shows the setting reaches
            // the hasher.
            Assert.StartsWith("pbkdf2-sha256$1234$", stored, StringComparison.Ordinal);
            Assert.DoesNotContain("tide pools", stored, StringComparison.Ordinal);
        }
        finally
        {
            SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }
}
