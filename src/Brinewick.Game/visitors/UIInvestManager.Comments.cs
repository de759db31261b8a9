using System.Collections.Immutable;
using System.Globalization;

namespace Brinewick.Game.Visitors;

public sealed partial class UIInvestManager
{
    // Per condition: the praise when passed, and the complaint after one, two, three or more failures in a row;
    // the last names the rank's need.
    private static readonly ImmutableArray<(int Passed, int Once, int Twice, int Often)> CommentTexts =
    [
        (TextIds.WorthInvestingIn, TextIds.TicketRevenueTooLow, TextIds.MindTheFishTank, TextIds.ManagementAtLeast),
        (TextIds.StaffServiceExcellent, TextIds.HireMoreStaff, TextIds.NeedMoreStaff, TextIds.StaffAtLeast),
        (TextIds.LikeHowClean, TextIds.CleanlinessFirst, TextIds.AquariumOrDump, TextIds.CleanlinessAtLeastZero),
    ];

    /// <summary>
    /// The investors' comment on condition <paramref name="condition"/> at rank <paramref name="level"/>: praise
    /// when it passed, otherwise a complaint that grows more explicit with <paramref name="failCount"/> (the
    /// stored count after this evaluation).
    /// </summary>
    public static string Comment(int condition, bool passed, int failCount, int level)
    {
        var texts = CommentTexts[condition];
        var text = passed ? texts.Passed : failCount switch
        {
            <= 1 => texts.Once,
            2 => texts.Twice,
            _ => texts.Often,
        };
        return Cs_Localization_UITEXT.GetGameText(text, Need(condition, level), "", "");
    }

    private static string Need(int condition, int level) => condition switch
    {
        0 => InvestRules.ManageValueAt(level).ToString(CultureInfo.InvariantCulture),
        1 => InvestRules.WorkersAt(level).ToString(CultureInfo.InvariantCulture),
        _ => "",
    };
}
