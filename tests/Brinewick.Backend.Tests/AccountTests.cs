/*
 * Drives the backend's account routes through an HTTP client and judges them by status code and
 * JSON reply. Each test starts a rig of its own and disposes it at the end, so accounts made in
 * one test are not relied on in another. Tests that keep accounts run on both SQLite and
 * PostgreSQL; the rest use SQLite alone. Successful sign-ins go through SessionAsync, while
 * expected refusals are posted directly so that their status can be checked.
 */
using System.Net;
using System.Net.Http.Json;
using Brinewick.Backend.Tests.Rigs;

namespace Brinewick.Backend.Tests;

/// <summary>Initialise, guest sign-in and custom sign-up and sign-in over HTTP.</summary>
public sealed class AccountTests
{
    [Fact]
    public async Task Initialise_names_the_service_and_its_protocol()
    {
        await using var rig = await BackendRig.StartAsync(DatabaseKind.Sqlite);

        using var response = await rig.Client.GetAsync(new Uri("/v1/initialize", UriKind.Relative));

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        using var reply = await BackendRig.ReadJsonAsync(response);
        Assert.Equal("brinewick-backend", reply.RootElement.GetProperty("service").GetString());
        // The protocol is read as a number, so a reply with "1" in quotes would fail.
        Assert.Equal(1, reply.RootElement.GetProperty("protocol").GetInt32());
    }

    /// <summary>
    /// The two database attributes supply the kind, so the same steps run once against each.
    /// </summary>
    [Theory, SqliteDatabase, PostgresDatabase]
    public async Task A_device_keeps_its_guest_account_and_gets_a_new_session_each_time(DatabaseKind kind)
    {
        await using var rig = await BackendRig.StartAsync(kind);

        var first = await SessionAsync(rig, "/v1/accounts/guest", new { deviceId = "device-a" });
        var again = await SessionAsync(rig, "/v1/accounts/guest", new { deviceId = "device-a" });
        var other = await SessionAsync(rig, "/v1/accounts/guest", new { deviceId = "device-b" });

        // The device id alone decides the account: the second call finds the first one's account
        // but must issue a different token.
        Assert.Equal(first.AccountId, again.AccountId);
        Assert.NotEqual(first.Token, again.Token);
        Assert.NotEqual(first.AccountId, other.AccountId);
    }

    [Theory, SqliteDatabase, PostgresDatabase]
    public async Task A_custom_account_signs_in_with_its_password_only(DatabaseKind kind)
    {
        await using var rig = await BackendRig.StartAsync(kind);
        // The id is signed up in mixed case, then used in lower case and again in upper case, to
        // show that case makes no difference to which account is meant.
        var signedUp = await SessionAsync(rig, "/v1/accounts/sign-up", new { id = "Mira.K", password = "tide pools 42" });

        var signedIn = await SessionAsync(rig, "/v1/accounts/sign-in", new { id = "mira.k", password = "tide pools 42" });
        using var wrong = await rig.Client.PostAsJsonAsync("/v1/accounts/sign-in", new { id = "mira.k", password = "tide pools 43" });
        // An unknown id must give the same status as a wrong password, even though this password
        // belongs to another account.
        using var unknown = await rig.Client.PostAsJsonAsync("/v1/accounts/sign-in", new { id = "nobody", password = "tide pools 42" });
        // The id is already taken in another case, so sign-up answers with a conflict although the
        // password is new.
        using var taken = await rig.Client.PostAsJsonAsync("/v1/accounts/sign-up", new { id = "MIRA.K", password = "another one" });

        Assert.Equal(signedUp.AccountId, signedIn.AccountId);
        Assert.Equal(HttpStatusCode.Unauthorized, wrong.StatusCode);
        Assert.Equal(HttpStatusCode.Unauthorized, unknown.StatusCode);
        Assert.Equal(HttpStatusCode.Conflict, taken.StatusCode);
    }

    /// <summary>
    /// A missing field counts as malformed and gets that field's own error, but a field of the
    /// wrong type, such as a number for the id, spoils the whole body. The literal null is valid
    /// JSON yet holds no request, so it is refused as a body too. In the raw string, \n stays as
    /// two characters until the JSON reader turns it into a line break inside the password.
    /// </summary>
    [Theory]
    [InlineData("/v1/accounts/guest", """{"deviceId":""}""", "malformed-device-id")]
    [InlineData("/v1/accounts/guest", """{"deviceId":"has space"}""", "malformed-device-id")]
    [InlineData("/v1/accounts/guest", """{}""", "malformed-device-id")]
    [InlineData("/v1/accounts/sign-up", """{"id":"ab","password":"long enough"}""", "malformed-id")]
    [InlineData("/v1/accounts/sign-up", """{"id":"o'brien","password":"long enough"}""", "malformed-id")]
    [InlineData("/v1/accounts/sign-up", """{"id":"mira","password":"short"}""", "malformed-password")]
    [InlineData("/v1/accounts/sign-up", """{"id":"mira","password":"long\nenough"}""", "malformed-password")]
    [InlineData("/v1/accounts/sign-in", """{"id":"mira"}""", "malformed-password")]
    [InlineData("/v1/accounts/guest", """not json""", "malformed-body")]
    [InlineData("/v1/accounts/guest", """null""", "malformed-body")]
    [InlineData("/v1/accounts/guest", "", "malformed-body")]
    [InlineData("/v1/accounts/sign-in", """{"id":12}""", "malformed-body")]
    public async Task A_malformed_request_is_refused_with_its_reason(string route, string body, string error)
    {
        await using var rig = await BackendRig.StartAsync(DatabaseKind.Sqlite);

        // The text is sent as it stands, because a JSON helper could not produce the broken and
        // empty bodies.
        using var content = new StringContent(body, System.Text.Encoding.UTF8, "application/json");
        using var response = await rig.Client.PostAsync(new Uri(route, UriKind.Relative), content);

        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
        Assert.Equal(error, await BackendRig.ErrorOfAsync(response));
    }

    /// <summary>
    /// With an announced length the server can refuse from the header; without one it has to notice
    /// the excess while reading. Both ways must end in the same status.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_body_over_the_limit_is_refused_whether_or_not_its_length_is_announced(bool announced)
    {
        await using var rig = await BackendRig.StartAsync(DatabaseKind.Sqlite, (nameof(BackendSettings.MaxBodyBytes), "256"));
        // The JSON around the 300 letters adds 15 bytes, so the body is 315 bytes against a limit
        // of 256.
        var body = System.Text.Encoding.UTF8.GetBytes($$"""{"deviceId":"{{new string('a', 300)}}"}""");

        using HttpContent content = announced ? new ByteArrayContent(body) : new StreamContent(new UnannouncedStream(body));
        // Neither byte nor stream content sets a content type by itself, so it is given here for
        // both.
        content.Headers.ContentType = new System.Net.Http.Headers.MediaTypeHeaderValue("application/json");
        using var response = await rig.Client.PostAsync(new Uri("/v1/accounts/guest", UriKind.Relative), content);

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, response.StatusCode);
    }

    /// <summary>
    /// Posts a request that must succeed and returns the account and token from the reply. The
    /// status is checked first, so a refusal fails here and not as a missing property. Both strings
    /// are taken out before the JSON document is disposed.
    /// </summary>
    private static async Task<(string AccountId, string Token)> SessionAsync(BackendRig rig, string route, object body)
    {
        using var response = await rig.Client.PostAsJsonAsync(route, body);
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        using var reply = await BackendRig.ReadJsonAsync(response);
        return (reply.RootElement.GetProperty("accountId").GetString()!, reply.RootElement.GetProperty("sessionToken").GetString()!);
    }

    /// <summary>A body whose length the client cannot know in advance, so it is sent without Content-Length.</summary>
    private sealed class UnannouncedStream(byte[] bytes) : MemoryStream(bytes)
    {
        /// <summary>
        /// StreamContent works out a length only for a stream that can seek; a plain MemoryStream
        /// can, and its length would be announced.
        /// </summary>
        public override bool CanSeek => false;
    }
}
