using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Game.Day;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;
using Brinewick.Game.UI;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Day;

public sealed class AutoplayTests
{
    private const float FrameSeconds = Autoplay.FrameSeconds;

    [Fact]
    public void The_same_seed_plays_the_same_days()
    {
        var first = Play(seed: 5, days: 35);
        var second = Play(seed: 5, days: 35);

        Assert.Equal(36, first.Count);
        Assert.Equal(first, second);
        Assert.StartsWith("autoplay: 35 days", first[^1]);
        Assert.DoesNotContain("stopped", first[^1]);
    }

    // Without park shops an opened day earns its ticket sales and tips and pays its rank's rent and its workers'
    // wages; a vacation or an investment day passes without a settlement.
    [Fact]
    public void Every_day_line_books_what_its_settlement_booked()
    {
        var lines = Play(seed: 9, days: 30);

        var days = lines[..^1].Select(Parse).ToList();

        // Between days the player also fishes, buying bait and selling catches, so the gold a line ends with is
        // its settlement's net on top of what the break left, not a running sum of the nets alone.
        foreach (var day in days)
        {
            Assert.Equal(day.Choice == "opened" ? day.Sales + day.Tips + day.Stories + day.Park - SettlementRules.DailyRent(day.Rank) - day.Wages : day.Stories, day.Net);
            Assert.True(day.Gold >= 0, $"day {day.Gold}");
            Assert.InRange(day.Heart, 0, 200);
        }
        var choices = days.Select(d => d.Choice).Distinct().ToList();
        Assert.Subset(new HashSet<string> { "invest-", "invest+", "opened", "vacation" }, choices.ToHashSet());
        Assert.Contains(choices, choice => choice.StartsWith("invest", StringComparison.Ordinal));
        Assert.Contains("opened", choices);
    }

    [Fact]
    public void A_player_too_tired_on_a_weekday_without_vacations_spends_the_day_in_the_small_hospital_and_plays_on()
    {
        // A returning player past the tutorial on calendar day 2, a weekday, with 5 heart, the month's vacations used
        // up, its free large-hospital stay taken and no pearls for the next, and one fish on show, whose manage value
        // prices the stay as no day has been settled since the start.
        var lines = Play(seed: 1, days: 5, () =>
        {
            PrepareTiredPlayer();
            EncryptedPrefs.SetInt("PAID_HOSPITAL_COUNT", 1);
        });
        var price = 10 * FishManager.GetFishManageValue(22);

        var hospitalDay = Parse(lines[0]);
        Assert.StartsWith("day     2", lines[0]);
        Assert.Equal(new DayLine("hospital", 5 + 55, 500 - price, 0, 0, 0, 0, 0, -price, 1), hospitalDay);
        Assert.Equal("opened", Parse(lines[1]).Choice);
        Assert.Equal(6, lines.Count);
        Assert.Contains("1 hospital stays", lines[^1]);
        Assert.DoesNotContain("stopped", lines[^1]);
    }

    // The same tired player with its free large-hospital stay still to take checks in there and opens the day.
    [Fact]
    public void A_tired_player_with_a_large_hospital_stay_in_reach_takes_it_and_opens()
    {
        var lines = Play(seed: 1, days: 2, PrepareTiredPlayer);

        Assert.Equal("opened", Parse(lines[0]).Choice);
        Assert.Contains("0 hospital stays, 1 large-hospital stays", lines[^1]);
    }

    [Fact]
    public void A_player_at_a_higher_rank_staffs_the_jobs_its_investors_ask_for_before_their_day()
    {
        // A returning player at rank 5 on calendar day 1, with all three hiring cards open and gold for the seats and
        // positions, but no staff yet and no opened day whose earnings would carry the wages: the investors of day 5
        // still find the three workers they ask for at work.
        var lines = Play(seed: 3, days: 1, () =>
        {
            EncryptedPrefs.SetInt("NEW_PLAYER_01", 1);
            EncryptedPrefs.SetString("MY_GOLD", "200000");
            EncryptedPrefs.SetInt("INVEST_LEVEL", 5);
            EncryptedPrefs.SetInt("PLAY_DAY", 1);
            EncryptedPrefs.SetInt("HEART_VALUE", 150);
            EncryptedPrefs.SetInt("WORKER_LOCK_SLOT_02", 1);
            EncryptedPrefs.SetInt("WORKER_LOCK_SLOT_03", 1);
        });

        var words = lines[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var staff = int.Parse(words[Array.IndexOf(words, "staff") + 1], CultureInfo.InvariantCulture);
        Assert.Equal(InvestRules.WorkersAt(5), staff);
    }

    // A hand that lets go within three degrees either side of the mark lands on its 1.7 degrees about 57 % of the
    // time; letting go at once, or a frame late, would hardly ever land there.
    [Fact]
    public void Aimed_casts_land_on_the_target_mark_about_half_the_time()
    {
        var player = PlayPlayer(seed: 5, days: 40, out _);

        Assert.True(player.CastsMade >= 20, $"{player.CastsMade} casts");
        Assert.InRange((double)player.TargetsHit / player.CastsMade, 0.35, 0.85);
    }

    private static void PrepareTiredPlayer()
    {
        EncryptedPrefs.SetInt("NEW_PLAYER_01", 1);
        EncryptedPrefs.SetInt("TUTORIAL_FLAG", 1);
        EncryptedPrefs.SetString("MY_GOLD", "500");
        EncryptedPrefs.SetInt("INVEST_LEVEL", 1);
        EncryptedPrefs.SetInt("PLAY_DAY", 2);
        EncryptedPrefs.SetInt("HEART_VALUE", 5);
        EncryptedPrefs.SetInt("HOLYDAY_COUNT", 0);
        EncryptedPrefs.SetInt("FISH_MAKE_22", 1);
        EncryptedPrefs.SetInt("FISH_EXHIBIT_22", 1);
    }

    [Fact]
    public void A_new_player_is_led_through_the_tutorial_by_pressing_its_pointed_controls_and_collects_guide_rewards()
    {
        var (step, flag, pearls) = (0, 0, 0);
        var player = PlayPlayer(seed: 5, days: 4, out var lines, finished: () =>
            (step, flag, pearls) = (UITutorialManager.m_iTutorialStep, UITutorialManager.TUTORIAL_FLAG, Global.MY_JEWEL));

        Assert.Equal((UITutorialManager.LastStep, 1), (step, flag));
        // Three pages, then the chain's thirteen pointed presses (the exhibit's two among them).
        Assert.True(player.Presses >= 16, $"{player.Presses} presses");
        var goal = int.Parse(lines[^1].Split("guide goal ")[1].Split(",")[0], CultureInfo.InvariantCulture);
        Assert.True(goal >= 3, lines[^1]);
        Assert.True(pearls >= goal * GuideGoals.RewardPearls, $"{pearls} pearls at goal {goal}");
        Assert.DoesNotContain("stopped", lines[^1]);
    }

    // The tutorial's open-day pointer leaves only the open button to press, which a heart too low refuses: the
    // player stops following it after a while rather than stalling the day.
    [Fact]
    public void A_tutorial_step_the_player_cannot_pass_holds_the_player_only_for_a_while()
    {
        var lines = Play(seed: 1, days: 2, () =>
        {
            EncryptedPrefs.SetInt("NEW_PLAYER_01", 1);
            EncryptedPrefs.SetString("MY_GOLD", "500");
            EncryptedPrefs.SetInt("PLAY_DAY", 2);
            EncryptedPrefs.SetInt("HEART_VALUE", 5);
            EncryptedPrefs.SetInt("HOLYDAY_COUNT", 0);
        });

        Assert.Equal(3, lines.Count);
        Assert.DoesNotContain("stopped", lines[^1]);
    }

    private static List<string> Play(int seed, int days, Action? prepare = null)
    {
        PlayPlayer(seed, days, out var lines, prepare);
        return lines;
    }

    // Plays the days; the lines end with the summary, read while the game still runs, as is what `finished` reads.
    private static Autoplay PlayPlayer(int seed, int days, out List<string> lines, Action? prepare = null, Action? finished = null)
    {
        using var host = new HeadlessHost(FrameSeconds);
        SettingsStore.Use(new InMemoryKeyValueStore());
        prepare?.Invoke();
        GameRandom.InitState(seed);
        GameScene.Register(host.Runtime.Scenes);
        BootScenes.Start(host.Runtime.Scenes, GameScene.SceneName);

        var played = new List<string>();
        var player = Autoplay.Play(host, days, played.Add);
        played.Add(player.Summary());
        finished?.Invoke();
        lines = played;
        return player;
    }

    private sealed record DayLine(string Choice, long Heart, long Gold, long Sales, long Tips, long Stories, long Park, long Wages, long Net, int Rank);

    // "day 3  sunny  opened  heart 156  gold 600  visitors 8  sales 400  tips 0  stories 0  park 0  clean 8  wages 100  staff 1  net +200  rank 1"
    private static DayLine Parse(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        long Number(string name) => long.Parse(words[Array.IndexOf(words, name) + 1].Replace(",", ""), CultureInfo.InvariantCulture);
        return new DayLine(words[3], Number("heart"), Number("gold"), Number("sales"), Number("tips"), Number("stories"), Number("park"), Number("wages"), Number("net"), (int)Number("rank"));
    }
}
