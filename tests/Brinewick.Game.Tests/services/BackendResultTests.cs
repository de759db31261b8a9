using Brinewick.Game.Services;

namespace Brinewick.Game.Tests.Services;

public sealed class BackendResultTests
{
    // The sign-in's reply goes to the log, but its token would let anyone who reads the log act as the player.
    [Theory]
    [InlineData("{\"accountId\":\"a-1\",\"sessionToken\":\"secret-token\"}", "200 {\"accountId\":\"a-1\",\"sessionToken\":\"[hidden]\"}")]
    [InlineData("{\"sessionToken\" : \"secret-token\", \"x\":1}", "200 {\"sessionToken\":\"[hidden]\", \"x\":1}")]
    [InlineData("{\"uuid\":\"u-1\"}", "200 {\"uuid\":\"u-1\"}")]
    public void The_log_never_shows_a_session_token(string reply, string logged)
    {
        var result = new BackendResult(true, 200, reply);

        Assert.Equal(logged, result.ToString());
        Assert.DoesNotContain("secret-token", result.ToString(), StringComparison.Ordinal);
    }
}
