/*
 * Builds the ending comic's objects once and hands them, through the component's public fields, to
 * the coroutines that play them. Create adds the component first, because both page builders write
 * their labels, tweens and lists into it. The glass shines, the congratulation line, the credits
 * and the closing line are left hidden, each with an entrance tween registered in a TweenReset, so
 * playing the ending only means hiding and showing them in order. All tweens ignore the time
 * scale, which keeps them in step with the real-second waits of the playback.
 */
using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.UI;

public sealed partial class UIToonEnding
{
    private const string GameName = "Brinewick";

    private const float FadeInSeconds = 0.6f;
    /// <summary>
    /// Must stay below the 1.8 second LineGap, or the next congratulation line would appear before
    /// the last one has faded.
    /// </summary>
    private const float FadeOutSeconds = 0.9f;
    private const float ShineSeconds = 1.6f;
    private const float CreditRise = 18f;

    // Two shines a little apart cross the glass from left to right.
    private static readonly ImmutableArray<float> ShineStarts = [-900, -1140];
    /// <summary>
    /// The shines end at x 1000 and 760; with equal travel and duration they stay 240 apart all the
    /// way.
    /// </summary>
    private const float ShineTravel = 1900;
    private static readonly Vector2 ShineSize = new(300, 720);

    // The congratulations sit in the investor's balloon the first page draws along its bottom.
    private static readonly Vector2 InvestLineAt = new(70, -262);
    private static readonly Vector2 InvestLineSize = new(860, 104);

    // The credits go down the board the celebration page draws on its right.
    private const float CreditsX = 410;
    private const float CreditWidth = 330;
    private const float TitleY = 252;
    private const float FirstRoleY = 160;
    /// <summary>
    /// Four roles land at 160, 72, -16 and -104. A fifth would land at -192, on top of the thanks
    /// at -196.
    /// </summary>
    private const float RoleGap = 88;
    private const float ThanksY = -196;
    private static readonly Vector2 ReturnAt = new(CreditsX, -282);
    private static readonly Vector2 ReturnSize = new(350, 60);

    /// <summary>The credits' roles, in order; the Brinewick team holds every one.</summary>
    public static readonly ImmutableArray<int> CreditRoles =
        [TextIds.CreditDesign, TextIds.CreditCode, TextIds.CreditArtByCode, TextIds.CreditMusicByCode];

    /// <summary>
    /// Builds the hidden ending under <paramref name="parent"/> (an object at the origin of a canvas): a modal layer
    /// with the congratulations page (the full aquarium, its glass shines and the investor's line) and the
    /// celebration page (the credit lines and the closing line that closes it).
    /// </summary>
    public static UIToonEnding Create(Transform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = Child(parent, nameof(UIToonEnding));
        AddModalPanel(root, UIToonManager.ToonDepth);
        var ending = root.AddComponent<UIToonEnding>();
        // The order matters: ShowPage picks the pages by index, 0 for the congratulations and 1
        // for the celebration.
        ending.g_Toon = [BuildCongratulations(ending, root.transform), BuildCelebration(ending, root.transform)];
        root.SetActive(false);
        return ending;
    }

    private static GameObject BuildCongratulations(UIToonEnding ending, Transform parent)
    {
        var page = Backdrop(parent, "comic/ending_1");
        ending.g_Glass = [.. ShineStarts.Select(x => Shine(page.transform, x))];

        // Starts empty because ShowInvestLine sets the text and font each time, just before it
        // shows the label.
        var line = Line(page.transform, "", InvestLineAt, InvestLineSize, 30, Palette.Navy);
        var fadeIn = FadeIn(line.gameObject);
        line.gameObject.AddComponent<TweenReset>().ta = [fadeIn];
        // A second alpha tween on the same label. It is disabled and kept out of the TweenReset,
        // so showing the label plays only the fade-in; FadeInvestLine rewinds and plays this one.
        var fadeOut = line.gameObject.AddComponent<TweenAlpha>();
        (fadeOut.from, fadeOut.to, fadeOut.duration, fadeOut.ignoreTimeScale, fadeOut.enabled) = (1f, 0f, FadeOutSeconds, true, false);
        (ending.text_InvestText, ending._tweenAlpha_InvestText) = (line, fadeOut);
        line.gameObject.SetActive(false);
        return page.gameObject;
    }

    private static GameObject BuildCelebration(UIToonEnding ending, Transform parent)
    {
        var page = Backdrop(parent, "comic/ending_2");
        // List order is playing order, one credit every 1.9 seconds. The title, four roles and
        // thanks make six entries, so the closing line comes 3 + 6 × 1.9 + 3 = 17.4 seconds after
        // the page turns.
        var credits = new List<GameObject> { Credit(page.transform, "Title", TitleY, (GameName, 44, Palette.Gold)) };
        for (var role = 0; role < CreditRoles.Length; role++)
        {
            var y = FirstRoleY - role * RoleGap;
            credits.Add(Credit(page.transform, "Role" + (role + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), y,
                (Text(CreditRoles[role]), 22, Palette.PaleGold), (Text(TextIds.CreditTeam), 30, Palette.Cream)));
        }
        credits.Add(Credit(page.transform, "Thanks", ThanksY, (Text(TextIds.ThankYouForPlaying), 30, Palette.Gold)));
        ending.g_CreditText = [.. credits];
        ending.g_ReturnGameText = ReturnLine(ending, page.transform);
        page.gameObject.SetActive(false);
        return page.gameObject;
    }

    private static Image Backdrop(Transform parent, string picture)
    {
        var page = Picture(parent, picture, Vector2.Zero, Canvas.referenceSize);
        page.name = picture.Replace('/', '_');
        return page;
    }

    // A band of light that sweeps across the glass each time it is shown.
    private static GameObject Shine(Transform page, float startX)
    {
        var shine = Picture(page, "comic/glass_shine", new Vector2(startX, 0), ShineSize);
        // The band passes over the whole page, so it must not catch presses.
        shine.raycastTarget = false;
        var sweep = shine.gameObject.AddComponent<TweenPosition>();
        (sweep.from, sweep.to, sweep.duration, sweep.method, sweep.ignoreTimeScale) =
            (new Vector3(startX, 0, 0), new Vector3(startX + ShineTravel, 0, 0), ShineSeconds, EaseMethod.EaseInOut, true);
        shine.gameObject.AddComponent<TweenReset>().ts_pos = sweep;
        shine.gameObject.SetActive(false);
        return shine.gameObject;
    }

    // A credit line rises a little and fades in; with two parts the second is the name under its role.
    private static GameObject Credit(Transform page, string name, float y, params (string Text, float Size, Color Ink)[] parts)
    {
        // The parent object carries the rise and each label its own fade; one TweenReset on the
        // parent holds them all, so a role and its name enter together.
        var credit = Child(page, name);
        credit.transform.localPosition = new Vector3(CreditsX, y, 0);
        var fades = new List<TweenAlpha>();
        for (var part = 0; part < parts.Length; part++)
        {
            var (text, size, ink) = parts[part];
            // The second part is lowered by its own size plus 6: a name of size 30 sits 36 under
            // its role. The offset ignores earlier parts, so it suits two at most.
            var label = Line(credit.transform, text, new Vector2(0, part == 0 ? 0 : -size - 6), new Vector2(CreditWidth, size + 14), size, ink);
            (label.outlineColor, label.outlineWidth, label.wrap) = (Palette.DeepWater, 2, false);
            fades.Add(FadeIn(label.gameObject));
        }
        // The tween sets the whole local position, so both ends repeat CreditsX. The title, for
        // example, rises from y 234 to 252.
        var rise = credit.AddComponent<TweenPosition>();
        (rise.from, rise.to, rise.duration, rise.method, rise.ignoreTimeScale) =
            (new Vector3(CreditsX, y - CreditRise, 0), new Vector3(CreditsX, y, 0), FadeInSeconds, EaseMethod.EaseOut, true);
        var reset = credit.AddComponent<TweenReset>();
        (reset.ts_pos, reset.ta) = (rise, [.. fades]);
        credit.SetActive(false);
        return credit;
    }

    /// <summary>
    /// Kept out of g_CreditText so that it appears only after the last credit; until then the
    /// player has no button to close the ending.
    /// </summary>
    private static GameObject ReturnLine(UIToonEnding ending, Transform page)
    {
        var button = Button(page, "plain", Text(TextIds.ReturnToYourAquarium), ReturnAt, ReturnSize);
        button.name = "g_ReturnGameText";
        button.onClick += ending.HideCredit;
        var caption = button.GetComponentInChildren<Label>()!;
        (caption.fontSlot, caption.fontSize) = (UserInfo.m_CurrentFont.slot, 22);
        var pop = button.gameObject.AddComponent<TweenScale>();
        (pop.from, pop.to, pop.duration, pop.method, pop.ignoreTimeScale) =
            (new Vector3(0.6f, 0.6f, 1), Vector3.One, 0.35f, EaseMethod.BounceOut, true);
        button.gameObject.AddComponent<TweenReset>().ts = pop;
        button.gameObject.SetActive(false);
        return button.gameObject;
    }

    /// <summary>
    /// The tween is returned disabled; the caller must list it in a TweenReset, or showing the
    /// object will not play it.
    /// </summary>
    private static TweenAlpha FadeIn(GameObject target)
    {
        var fade = target.AddComponent<TweenAlpha>();
        (fade.from, fade.to, fade.duration, fade.ignoreTimeScale, fade.enabled) = (0f, 1f, FadeInSeconds, true, false);
        return fade;
    }

    private static Label Line(Transform parent, string text, Vector2 at, Vector2 size, float fontSize, Color ink)
    {
        // The class name is needed here: this class's own Text(int) hides the imported helper of
        // the same name.
        var line = SystempPopupLook.Text(parent, text, at, size, fontSize, ink);
        (line.overflow, line.minFontSize, line.lineSpacing) = (TextOverflow.Shrink, 14, 1.1f);
        line.fontSlot = UserInfo.m_CurrentFont.slot;
        return line;
    }

    /// <summary>
    /// The credits and closing line call this once, while being built, and nothing in this class
    /// looks their texts up again.
    /// </summary>
    private static string Text(int number) => Cs_Localization_UITEXT.GetGameText(number, "", "", "");
}
