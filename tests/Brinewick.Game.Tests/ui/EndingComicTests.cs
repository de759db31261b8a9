/*
 * Plays the ending comic in a running game scene and checks when its parts appear, how it closes
 * and that it blocks what lies beneath. The timing constants build on one another, from the first
 * line to the first credit. Watch starts the ending, steps the host frame by frame and notes when
 * a part is first active; the timeline test compares those times with the constants. The other
 * tests run the host themselves, and times count from the call to ShowToonEnding.
 */
using Brinewick.Engine.Storage;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using Brinewick.Game.Foundation;
using Brinewick.Game.Tests.Gallery;
using Brinewick.Game.UI;

namespace Brinewick.Game.Tests.UI;

/// <summary>The ending comic in the game scene, reached through the view manager, stepped a twentieth of a second at a time.</summary>
public sealed class EndingComicTests : IDisposable
{
    private const float Frame = 0.05f;

    // The investors' five lines from 1.8 s, one every 4.3 s (2.5 s shown, 1.8 s apart); the celebration 3.6 s after
    // the last has faded; the credits from 3 s later, 1.9 s apart; the closing line 3 s after the last credit's wait.
    private const float FirstLine = 1.8f;
    /// <summary>
    /// The 2.5 s a line is shown plus the 1.8 s gap, so the lines start at 1.8, 6.1, 10.4, 14.7 and
    /// 19.0 s.
    /// </summary>
    private const float LineEvery = 4.3f;
    /// <summary>
    /// Five lines have only four gaps between them: 1.8 + 12.5 + 7.2 + 3.6 = 25.1 s, which puts the
    /// first credit at 28.1 s.
    /// </summary>
    private const float Celebration = FirstLine + 5 * 2.5f + 4 * 1.8f + 3.6f;
    private const float FirstCredit = Celebration + 3f;
    private const float CreditEvery = 1.9f;

    private readonly GalleryRig _game = GalleryRig.StartGame(new InMemoryKeyValueStore());

    public void Dispose() => _game.Dispose();

    private UIToonEnding Ending => _game.State.UI.Manager!._uiToonEnding!;

    [Fact]
    public void The_lines_fade_in_one_after_another_then_the_celebration_the_credits_and_the_closing_line_follow()
    {
        var timeline = Watch(() => Ending.ShowToonEnding(), seconds: 50);

        Assert.Equal(Enumerable.Range(424, 5).Select(Text), timeline.Lines.Select(line => line.Text));
        for (var line = 0; line < 5; line++)
            Assert.Equal(FirstLine + line * LineEvery, timeline.Lines[line].At, 0.11f);
        Assert.Equal(Celebration, timeline.Celebration, 0.11f);
        Assert.Equal(Ending.g_CreditText.Length, timeline.Credits.Count);
        for (var credit = 0; credit < timeline.Credits.Count; credit++)
            Assert.Equal(FirstCredit + credit * CreditEvery, timeline.Credits[credit], 0.11f);
        // The last credit has its 1.9 s wait too, so the full count is multiplied before the
        // closing 3 s are added.
        Assert.Equal(FirstCredit + timeline.Credits.Count * CreditEvery + 3f, timeline.ClosingLine, 0.11f);
        Assert.True(Ending.g_CreditText.All(credit => credit!.activeSelf), "earlier credits stay");
        Assert.Equal(1, Ending.iEndingStep);
    }

    // Ten shines 3.2 s apart; those after the celebration page took over fall on a hidden page, so seven are seen.
    [Fact]
    public void The_glass_shines_every_three_point_two_seconds_while_the_congratulations_show()
    {
        var shines = new List<float>();
        var sweep = Ending.g_Glass[0]!.GetComponent<TweenPosition>()!;
        // A factor lower than in the frame before is taken as a sweep that began again. Starting
        // from 1, and returning to 1 while the glass is hidden, lets the first sweep seen count as
        // well.
        var last = 1f;
        Ending.ShowToonEnding();
        for (var frame = 1; frame <= 45 / Frame; frame++)
        {
            _game.Host.Step();
            if (Ending.g_Glass[0]!.activeInHierarchy && sweep.tweenFactor < last)
                shines.Add(frame * Frame);
            last = Ending.g_Glass[0]!.activeInHierarchy ? sweep.tweenFactor : 1f;
        }

        // The seventh shine falls at 22.4 s, before the celebration at 25.1 s; an eighth would
        // come at 25.6 s.
        Assert.Equal(7, shines.Count);
        for (var shine = 0; shine < shines.Count; shine++)
            Assert.Equal(3.2f * (shine + 1), shines[shine], 0.11f);
    }

    [Fact]
    public void The_closing_line_stores_the_credits_flag_closes_the_ending_and_a_later_call_plays_it_from_the_start()
    {
        Ending.ShowToonEnding();
        _game.Host.RunSeconds(60);
        // A full minute of playing leaves the flag at 0, so the 1 found below comes from the tap.
        Assert.Equal(0, UIToonEnding.TOON_CREDIT_FLAG);

        _game.Tap(Ending.g_ReturnGameText!.GetComponent<Button>()!);

        Assert.False(Ending.gameObject.activeSelf);
        Assert.Equal(1, UIToonEnding.TOON_CREDIT_FLAG);
        Ending.ShowToonEnding();
        Assert.True(Ending.g_Toon[0]!.activeSelf);
        Assert.False(Ending.g_Toon[1]!.activeSelf);
        Assert.False(Ending.g_ReturnGameText.activeSelf);
        Assert.All(Ending.g_CreditText, credit => Assert.False(credit!.activeSelf));
        Assert.Empty(_game.Problems);
    }

    [Fact]
    public void Nothing_under_the_ending_can_be_pressed_while_it_plays()
    {
        var views = _game.State.UI.Manager!;
        Ending.ShowToonEnding();

        _game.Tap(views.g_AcuaParkGoBTN!.GetComponent<Button>()!);
        _game.Host.RunSeconds(1f);

        Assert.Equal(UIManager.CURRENT_VIEW.ACUARIUM, views._currentView);
    }

    private sealed record Timeline(List<(float At, string Text)> Lines, float Celebration, List<float> Credits, float ClosingLine);

    // When each part of the ending first showed, in seconds from the call.
    private Timeline Watch(Action start, float seconds)
    {
        start();
        var lines = new List<(float, string)>();
        var credits = new List<float>();
        // Minus one marks a part not seen yet; if it stays, the comparison with the expected time
        // fails.
        var (celebration, closing) = (-1f, -1f);
        for (var frame = 1; frame <= seconds / Frame; frame++)
        {
            _game.Host.Step();
            var at = frame * Frame;
            var line = Ending.text_InvestText!;
            // The lines share one text object, so a new line is told by its text differing from
            // the last one noted.
            if (line.gameObject.activeSelf && (lines.Count == 0 || line.text != lines[^1].Item2))
                lines.Add((at, line.text));
            if (celebration < 0 && Ending.g_Toon[1]!.activeSelf)
                celebration = at;
            // Looks only at the next credit in order, so list positions match g_CreditText, and
            // the length check keeps the index inside the array.
            if (credits.Count < Ending.g_CreditText.Length && Ending.g_CreditText[credits.Count]!.activeSelf)
                credits.Add(at);
            if (closing < 0 && Ending.g_ReturnGameText!.activeSelf)
                closing = at;
        }
        return new Timeline(lines, celebration, credits, closing);
    }

    private static string Text(int number) => Cs_Localization_UITEXT.GetGameText(number, "", "", "");
}
