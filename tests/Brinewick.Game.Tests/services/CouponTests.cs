/*
 * Drives coupon codes from the options window through the HTTP backend service to the pearl
 * balance and the toast, with FakeBackendHandler answering as the server. A test scripts an answer
 * for a route where it needs one, calls Use to enter the code and step frames until the reply is
 * in, then checks Global.MY_JEWEL, the toast or the recorded requests. A route without an answer
 * fails like an unreachable server. The last test also signs in twice, to tie the coupon request
 * to the session it runs under.
 */
using System.Net;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Storage;
using Brinewick.Game.Foundation;
using Brinewick.Game.Services;
using Brinewick.Game.Tests.Gallery;

namespace Brinewick.Game.Tests.Services;

public sealed class CouponTests : IDisposable
{
    private const string Redeem = "/v1/coupons/redeem";
    private const int StartPearls = 10;

    private readonly FakeBackendHandler _backend = new();
    private readonly GalleryRig _game;

    /// <summary>
    /// The order counts: the backend is registered on the game's runtime, so the game must exist
    /// first, and the balance is set last so that whatever the start loaded cannot shift the
    /// expected sums.
    /// </summary>
    public CouponTests()
    {
        var store = new InMemoryKeyValueStore();
        _game = GalleryRig.StartGame(store);
        Backend.Use(_game.Host.Runtime, new HttpBackendService(new Uri("http://backend.test/"), _backend));
        Global.MY_JEWEL = StartPearls;
    }

    public void Dispose() => _game.Dispose();

    private OptionManager Options => _game.State.Options.Options!;

    /// <summary>
    /// Builds a coupon reply with one entry per line, itemIndex counting up from 1. The count is
    /// pasted in raw, so the caller picks its JSON type: "50" becomes a number, while "\"7\""
    /// becomes a text.
    /// </summary>
    private static string Reply(params (string Name, string Count)[] lines) =>
        "{\"uuid\":\"c-1\",\"itemObject\":[" + string.Join(",", lines.Select((line, i) =>
            $"{{\"item\":{{\"itemIndex\":\"{i + 1}\",\"itemName\":\"{line.Name}\"}},\"itemCount\":{line.Count}}}")) + "]}";

    /// <summary>
    /// Reads the message only while its container is active, so a text left in a hidden toast
    /// counts as no message and gives "".
    /// </summary>
    private string Toast() =>
        _game.State.UI.Toast is { g_MessageContainer.activeSelf: true } toast ? toast.text_Message!.text : "";

    private static string Text(int number) => Cs_Localization_UITEXT.GetGameText(number, "", "", "");

    // Types the code into the window's field and presses Redeem, then lets the frames run until the answer is in.
    private void Use(string code)
    {
        Options.ShowPanel();
        Options.ShowCoupon();
        Options._inputCoupon!.text = code;
        Options.UseCoupon();
        // The answer arrives in real time while frames advance only when stepped, so the loop does
        // both. The ten-second limit turns a lost answer into a failed assertion instead of a
        // hang.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (Options.IsCouponPending && DateTime.UtcNow < deadline)
        {
            _game.Host.Step();
            Thread.Sleep(1);
        }
        Assert.False(Options.IsCouponPending, "the coupon's answer never came");
        // A few more frames run once the answer is in, so that what it set off has shown before
        // the caller looks.
        _game.Host.RunFrames(4);
    }

    /// <summary>
    /// The last value is what is added to StartPearls. A pack's size comes from its name, so
    /// Pearl_02 with a count of 3 adds 120 and not 360. With several lines the last one decides:
    /// Pearl_01 then Pearl_03 adds 260 alone.
    /// </summary>
    public static TheoryData<string, string, int> Grants => new()
    {
        { "an amount line adds its count", Reply(("Pearl_Amount", "50")), 50 },
        { "an amount given as text", Reply(("Pearl_Amount", "\"7\"")), 7 },
        { "a pack adds its size whatever its count", Reply(("Pearl_02", "3")), 120 },
        { "an unknown item adds nothing", Reply(("Gem_01", "5")), 0 },
        { "several lines add only the last line's pearls", Reply(("Pearl_01", "1"), ("Pearl_03", "1")), 260 },
        { "one unknown line voids the coupon", Reply(("Pearl_03", "1"), ("Gem_01", "1")), 0 },
        { "a reply without lines adds nothing", "{\"uuid\":\"c-1\"}", 0 },
    };

    [Theory]
    [MemberData(nameof(Grants))]
    public void A_redeemed_coupon_grants_its_pearls_and_says_so(string why, string reply, int pearls)
    {
        _backend.Answer(Redeem, HttpStatusCode.OK, reply);

        Use("SPRING24");

        Assert.True(StartPearls + pearls == Global.MY_JEWEL, why);
        // The rows that add 0 expect this message too: a readable reply counts as a redeemed
        // coupon, whatever it grants.
        Assert.Equal(OptionManager.CouponCompleteText, Toast());
    }

    /// <summary>
    /// A text of 0 stands for "no toast". Only 404 and 400 have a message of their own here; 500
    /// and 429 must stay silent.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.NotFound, "{\"error\":\"unknown\"}", TextIds.InvalidCoupon)]
    [InlineData(HttpStatusCode.BadRequest, "{\"error\":\"used\"}", TextIds.InvalidCouponCode)]
    [InlineData(HttpStatusCode.InternalServerError, "oops", 0)]
    [InlineData(HttpStatusCode.TooManyRequests, "", 0)]
    public void A_refused_coupon_grants_nothing_and_only_known_refusals_are_told(HttpStatusCode status, string body, int text)
    {
        _backend.Answer(Redeem, status, body);

        Use("SPRING24");

        Assert.Equal(StartPearls, Global.MY_JEWEL);
        Assert.Equal(text == 0 ? "" : Text(text), Toast());
    }

    /// <summary>
    /// Each reply comes with status 200, so only its content can give it away: no JSON, an array at
    /// the root, a line without itemIndex, a count that is no number, and an itemObject that is no
    /// array.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("[1, 2]")]
    [InlineData("{\"uuid\":\"c-1\",\"itemObject\":[{\"item\":{\"itemName\":\"Pearl_01\"},\"itemCount\":1}]}")]
    [InlineData("{\"uuid\":\"c-1\",\"itemObject\":[{\"item\":{\"itemIndex\":1,\"itemName\":\"Pearl_Amount\"},\"itemCount\":\"lots\"}]}")]
    [InlineData("{\"uuid\":\"c-1\",\"itemObject\":{\"item\":1}}")]
    public void A_reply_that_is_no_coupon_grants_nothing_and_claims_nothing(string reply)
    {
        _backend.Answer(Redeem, HttpStatusCode.OK, reply);

        Use("SPRING24");

        Assert.Equal(StartPearls, Global.MY_JEWEL);
        Assert.Equal("", Toast());
    }

    [Fact]
    public void An_unreachable_backend_is_logged_and_the_game_goes_on()
    {
        // With no answer scripted the handler throws, yet the pending flag must still clear, or
        // Use fails at its deadline.
        Use("SPRING24");
        _game.Host.RunSeconds(1);

        Assert.Equal(StartPearls, Global.MY_JEWEL);
        Assert.Equal("", Toast());
        Assert.Contains(_game.Problems, line => line.Contains("UseCoupon Fail", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXY")]
    [InlineData("SPRING 24")]
    [InlineData("쿠폰")]
    public void A_code_no_coupon_can_have_is_refused_before_it_is_sent(string code)
    {
        // Takes the field's own limit out of the way, so that the 25-letter code reaches UseCoupon
        // whole and the check there has to refuse it.
        Options._inputCoupon!.characterLimit = 0;

        Use(code);

        Assert.DoesNotContain(_backend.Requests, request => request.Route == Redeem);
        Assert.Equal(Text(TextIds.InvalidCouponCode), Toast());
    }

    [Fact]
    public void An_empty_code_is_sent_unchanged_and_the_refusal_decides_the_message()
    {
        _backend.Answer(Redeem, HttpStatusCode.BadRequest, "{}");

        Use("");

        // The refusal shows the same text as the check made before sending, so only the recorded
        // request proves that the empty code went out.
        Assert.Contains(_backend.Requests, request => request.Route == Redeem && request.Body == "{\"code\":\"\"}");
        Assert.Equal(Text(TextIds.InvalidCouponCode), Toast());
    }

    [Fact]
    public void The_guest_sign_in_keeps_its_device_and_coupons_go_as_the_account_signed_in()
    {
        _backend.Answer("/v1/initialize", HttpStatusCode.OK, "{}")
            .Answer("/v1/accounts/guest", HttpStatusCode.OK, "{\"accountId\":\"a-1\",\"sessionToken\":\"t-1\"}")
            .Answer(Redeem, HttpStatusCode.OK, Reply(("Pearl_01", "1")));

        var signedIn = 0;
        using (Log.Listen((_, line) => signedIn += line.StartsWith("GuestLogin Success", StringComparison.Ordinal) ? 1 : 0))
        {
            BackendLogin.Instance.GuestLogin();
            SpinUntil(() => signedIn >= 1);
            // The second wait is measured from a fresh count, so successes already counted cannot
            // satisfy it.
            var before = signedIn;
            BackendLogin.Instance.GuestLogin();
            SpinUntil(() => signedIn > before);
        }
        Use("SPRING24");

        var devices = _backend.Requests.Where(request => request.Route == "/v1/accounts/guest").Select(request => request.Body).ToArray();
        // The game's own sign-in at start may have reached the backend too; every sign-in names the same device.
        Assert.True(devices.Length >= 2);
        // Equal bodies mean that later sign-ins reuse the stored device id instead of making a new
        // one.
        Assert.Single(devices.Distinct());
        Assert.Contains(EncryptedPrefs.GetString(BackendLogin.DeviceIdKey), devices[0], StringComparison.Ordinal);
        // The token must be the sessionToken from the sign-in's reply. Single also fails if the
        // code was sent more than once.
        Assert.Equal("t-1", _backend.Requests.Single(request => request.Route == Redeem).Token);
    }

    /// <summary>
    /// Steps frames until the condition holds or ten seconds have passed; the closing assertion
    /// makes a timeout fail the test.
    /// </summary>
    private void SpinUntil(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!condition() && DateTime.UtcNow < deadline)
        {
            _game.Host.Step();
            Thread.Sleep(1);
        }
        Assert.True(condition());
    }
}
