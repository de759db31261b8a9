/*
 * Records what each played day brought and turns it into one printed line per day plus a closing
 * summary of the run. An AutoplayDay fixes its starting gold and rank when constructed; the other
 * parts of Autoplay fill in sales, tips and wages from the settlement. AutoplayTally takes the day
 * through Begin, then through Add once its figures are complete, because Add both sums them and
 * formats them. The lines also read live game state, such as rank and pearls, so they show the
 * moment of the call.
 */
using System.Globalization;

namespace Brinewick.Game.Day;

public sealed partial class Autoplay
{
    /// <summary>What the player did with a day.</summary>
    public enum AutoplayChoice
    {
        /// <summary>
        /// As the zero value this is also what a new day holds until its choice is set. The values
        /// index the tally's counters, so they must stay contiguous from zero; a value added here
        /// also needs its own arm in ChoiceName, which otherwise reports it as an investment day.
        /// </summary>
        Opened,
        Vacation,
        Investors,
        Hospital,
    }

    // One day as the player saw it: what it was when it began, and the most visitors its settlement counted.
    private sealed class AutoplayDay(int day, WeatherType weather, long goldBefore)
    {
        public int Day { get; } = day;
        public WeatherType Weather { get; } = weather;
        public long GoldBefore { get; } = goldBefore;
        /// <summary>
        /// Read at construction, so the day must be created before the investors can raise the
        /// rank; ChoiceName compares the two.
        /// </summary>
        public int RankBefore { get; } = UIInvestManager.m_iInvestLevel;
        public AutoplayChoice choice { get; set; }
        public int Visitors { get; private set; }
        public int Tips { get; set; }
        public long Stories { get; set; }
        public int Park { get; set; }
        public int Sales { get; set; }
        public int Cleanliness { get; set; }
        /// <summary>
        /// Held as a positive cost: NoteWages flips the sign of the settlement's loss.
        /// </summary>
        public int Wages { get; set; }
        public int Workers { get; set; }
        public int Casts { get; set; }

        // The settlement starts its count again from zero when it settles, so the day's count is the highest seen.
        public void NoteVisitors(int count) => Visitors = Math.Max(Visitors, count);
    }

    // The totals of the run, and the one formatting of its lines, so every run prints alike.
    private sealed class AutoplayTally
    {
        private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

        private readonly int[] _choices = new int[Enum.GetValues<AutoplayChoice>().Length];
        private long? _goldAtStart;
        private long _visitors;
        private long _tips;
        private long _wages;
        /// <summary>
        /// The latest day's head count, overwritten by Add rather than summed.
        /// </summary>
        private int _workers;

        public int Days { get; private set; }

        /// <summary>
        /// Only the first call sets the starting gold; later days leave it alone.
        /// </summary>
        public void Begin(AutoplayDay day) => _goldAtStart ??= day.GoldBefore;

        public string Add(AutoplayDay day, int heart, long gold)
        {
            Days++;
            _visitors += day.Visitors;
            _tips += day.Tips;
            _wages += day.Wages;
            _workers = day.Workers;
            _choices[(int)day.choice]++;
            var net = gold - day.GoldBefore;
            return string.Create(Invariant,
                $"day {day.Day,5}  {WeatherName(day.Weather),-6}  {ChoiceName(day),-9}  heart {heart,4}  gold {gold,14:N0}  visitors {day.Visitors,4}  sales {day.Sales,9:N0}  tips {day.Tips,9:N0}  stories {day.Stories,7:N0}  park {day.Park,9:N0}  clean {day.Cleanliness,3}  wages {day.Wages,9:N0}  staff {day.Workers,2}  net {Signed(net),12}  manage {GameManager.m_iManageValue,6:N0}  pearls {Global.MY_JEWEL,3}  casts {day.Casts,3}  tanks {UIBowlManager.GetTankLevel(0)}{UIBowlManager.GetTankLevel(1)}{UIBowlManager.GetTankLevel(2)}  rod {EtcUpgradeManager.GetEtcUpgrade(EtcUpgradeManager.FishingRod),2}  rank {UIInvestManager.m_iInvestLevel,2}");
        }

        public string Summary(int heart, long gold, int largeStays, int guideGoal, string exhibits, string? stopReason)
        {
            // Without any Begin the start equals the present gold, so the net prints as 0.
            var start = _goldAtStart ?? gold;
            var text = string.Create(Invariant,
                $"autoplay: {Days} days ({_choices[(int)AutoplayChoice.Opened]} opened, {_choices[(int)AutoplayChoice.Vacation]} vacations, {_choices[(int)AutoplayChoice.Hospital]} hospital stays, {largeStays} large-hospital stays, {_choices[(int)AutoplayChoice.Investors]} investment days), {_visitors:N0} visitors, {_tips:N0} gold in tips, {_wages:N0} gold in wages, {_workers} workers at work, gold {start:N0} -> {gold:N0} (net {Signed(gold - start)}), heart {heart}, rank {UIInvestManager.m_iInvestLevel}, guide goal {guideGoal}, {exhibits}");
            return stopReason is null ? text : text + "; stopped: " + stopReason;
        }

        /// <summary>
        /// The three sections cover positive, negative and zero: 1250 gives "+1,250", -50 gives
        /// "-50", and 0 carries no sign.
        /// </summary>
        private static string Signed(long value) => value.ToString("+#,0;-#,0;0", Invariant);

        private static string WeatherName(WeatherType weather) => weather switch
        {
            WeatherType.Sunny => "sunny",
            WeatherType.Cloudy => "cloudy",
            _ => "-",
        };

        // An investment day shows its verdict: the rank rose or it did not.
        private static string ChoiceName(AutoplayDay day) => day.choice switch
        {
            AutoplayChoice.Opened => "opened",
            AutoplayChoice.Vacation => "vacation",
            AutoplayChoice.Hospital => "hospital",
            _ => UIInvestManager.m_iInvestLevel > day.RankBefore ? "invest+" : "invest-",
        };
    }
}
