/*
 * Builds the widgets of the investors' popups in code and hands them to the component whose other
 * methods fill and show them later. Create makes the component, then runs one Build method per
 * popup. Each of those starts from ResultPopup, adds its own pictures and labels, keeps in the
 * component's fields the ones that change at run time, and ends with OkButton, which binds the
 * closing action. Positions are offsets from the parent's centre with Y pointing up, so half a
 * window's size reaches its edge.
 */
using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Visitors;

public sealed partial class UIInvestManager
{
    /// <summary>The result panels draw over the hall, the HUD and the menu, under the system popup.</summary>
    public const int PanelDepth = 320;

    /// <summary>
    /// The paths run from ui/medal_0 to ui/medal_8; the index is the medal number that ShowRank
    /// looks up, so the order must stay.
    /// </summary>
    private static readonly ImmutableArray<string> MedalPictures = [.. Enumerable.Range(0, 9).Select(medal => $"ui/medal_{medal}")];
    private static readonly Vector2 ResultWindow = new(620, 520);
    private static readonly Vector2 SmallWindow = new(520, 440);
    private static readonly Vector2 RibbonSize = new(520, 110);
    private static readonly Vector2 OkButtonSize = new(220, 76);
    private static readonly Vector2 CommentRowSize = new(540, 92);
    private static readonly Vector2 NewMarkAt = new(-130, 96);
    private static readonly Vector2 NewMarkSize = new(72, 36);
    private const float TitleFont = 34;
    private const float OkFont = 48;

    /// <summary>
    /// Builds the investors' panels under <paramref name="canvas"/>, hidden: the success panel (medal, rank number,
    /// pearl reward, button), the failure panel with its three comment rows, the bait panel and, where the view
    /// manager <paramref name="views"/> has none, the new-zone popup; the fishing park's zone cards get their new
    /// marks.
    /// </summary>
    public static UIInvestManager Create(Transform canvas, UIManager? views)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        var root = Child(canvas, nameof(UIInvestManager));
        // The component has to exist before the Build calls, because they write into its fields
        // and bind its methods to the buttons.
        var panel = root.AddComponent<UIInvestManager>();
        (panel._uiManager, panel.sprite_Medal) = (views, [.. MedalPictures]);
        panel.g_InvestSuccess = BuildSuccess(panel, root.transform);
        panel.g_InvestFail = BuildFailure(panel, root.transform);
        panel.g_Invest_OpenBait = BuildBait(panel, root.transform);
        // Built whether or not the view manager already holds such a popup; the assignment below
        // registers it only where none is set.
        var zonePopup = BuildNewZone(panel, root.transform, views);
        if (views is not null)
        {
            views._uiInvestManager = panel;
            views.g_NewOceanOpenPopup ??= zonePopup;
        }
        MarkZoneCards(panel);
        return panel;
    }

    // A result window under its ribbon, on a modal backdrop, that scales in each time it is shown.
    private static (GameObject Popup, Transform Window) ResultPopup(Transform parent, string name, string ribbon, Vector2 size,
        int? title = null)
    {
        // The popup object spans the backdrop and the window, so switching it on or off shows or
        // hides both together.
        var popup = Child(parent, name);
        AddModalPanel(popup, PanelDepth);
        Backdrop(popup.transform);
        var (window, open) = ScalingWindow(popup.transform, Vector2.Zero, size);
        // The reset component holds the window's scaling animation. Open in the results switches a
        // panel off and on again so that this animation restarts even if the panel was already
        // showing.
        popup.AddComponent<Presentation.TweenReset>().ts = open;
        Picture(window.transform, ribbon, new Vector2(0, size.Y / 2 + 6), RibbonSize).raycastTarget = false;
        if (title is { } text)
            Title(window.transform, text, size);
        // Hidden before the caller adds its widgets, so everything the Build methods attach
        // afterwards sits under an inactive object.
        popup.SetActive(false);
        return (popup, window.transform);
    }

    private static GameObject BuildSuccess(UIInvestManager panel, Transform root)
    {
        var (popup, window) = ResultPopup(root, "g_InvestSuccess", "investor/success_ribbon", ResultWindow, TextIds.InvestmentSecured);
        Picture(window, "investor/success_shine", new Vector2(0, 70), new Vector2(340, 340)).raycastTarget = false;
        panel.image_Rank = Picture(window, MedalPictures[0], new Vector2(-70, 70), new Vector2(128, 160));
        panel.lbl_myRank = Text(window, "1", new Vector2(70, 64), new Vector2(160, 120), 96, Palette.RankInk[0]);
        (panel.lbl_myRank.outlineColor, panel.lbl_myRank.outlineWidth) = (Palette.Cream, 6);

        var reward = Picture(window, "investor/reward_plate", new Vector2(0, -96), new Vector2(300, 76), ImageType.Sliced);
        Picture(reward.transform, "icon/pearl", new Vector2(-70, 0), new Vector2(56, 56));
        panel.text_rewardPearl = Text(reward.transform, "0", new Vector2(30, 0), new Vector2(150, 60), 44, Palette.Navy);
        Text(reward.transform, "+", new Vector2(-22, 0), new Vector2(30, 60), 40, Palette.Navy);
        OkButton(window, ResultWindow, panel.SetInvestOpenBait);
        return popup;
    }

    private static GameObject BuildFailure(UIInvestManager panel, Transform root)
    {
        var (popup, window) = ResultPopup(root, "g_InvestFail", "investor/fail_ribbon", ResultWindow, TextIds.InvestmentFailed);
        // The row number is the condition number, shared by the icon path, InvestCheckState and
        // WriteComment. The row centres lie at 130, 20 and -90; with plates 92 high, a step of 110
        // leaves a gap of 18.
        for (var row = 0; row < ConditionCount; row++)
        {
            var at = new Vector2(0, 130 - row * 110);
            var plate = Picture(window, "investor/comment_plate", at, CommentRowSize, ImageType.Sliced);
            Picture(plate.transform, $"investor/comment_icon_{row}", new Vector2(-CommentRowSize.X / 2 + 48, 0), new Vector2(64, 64))
                .raycastTarget = false;
            // The label is 410 wide (540 - 130) and centred at 40, so its left edge is at -165,
            // clear of the icon, which ends at -190. Longer comments shrink to fit.
            var label = Text(plate.transform, "", new Vector2(40, 0), CommentRowSize - new Vector2(130, 16), 26, Color.black);
            (label.overflow, label.minFontSize, label.horizontalAlign) = (TextOverflow.Shrink, 14, HorizontalAlign.Left);
            panel.g_InvestComent[row] = plate.gameObject;
            panel.text_InvestComent[row] = label;
            plate.gameObject.SetActive(false);
        }
        OkButton(window, ResultWindow, panel.HideInvestFail);
        return popup;
    }

    private static GameObject BuildBait(UIInvestManager panel, Transform root)
    {
        var (popup, window) = ResultPopup(root, "g_Invest_OpenBait", "investor/bait_ribbon", SmallWindow);
        Picture(window, "investor/success_shine", new Vector2(0, 40), new Vector2(300, 300)).raycastTarget = false;
        // The first bait is only a starting picture; SetInvestOpenBait replaces it with the one
        // for the new rank.
        panel.image_NewBaitThumb = Picture(window, "fishing/bait_01", new Vector2(0, 40), new Vector2(150, 150));
        Badge(window, "ui/badge_new", new Vector2(70, 110), NewMarkSize).SetActive(true);
        OkButton(window, SmallWindow, panel.HideInvestBait);
        return popup;
    }

    private static GameObject BuildNewZone(UIInvestManager panel, Transform root, UIManager? views)
    {
        var (popup, window) = ResultPopup(root, "g_NewOceanOpenPopup", "investor/tank_ribbon", SmallWindow);
        // The tank pictures lie on top of each other, so ShowNewZonePopup must leave just one
        // active: zone 1 shows picture 0, zone 2 shows picture 1.
        for (var k = 0; k < panel.g_NewBowlThumb.Length; k++)
        {
            var thumb = Picture(window, $"investor/tank_open_{k}", new Vector2(0, 50), new Vector2(300, 200));
            thumb.raycastTarget = false;
            panel.g_NewBowlThumb[k] = thumb.gameObject;
        }
        panel.text_NewBowlText = Text(window, "", new Vector2(0, -88), new Vector2(460, 50), 34, Palette.Navy);
        panel.text_NewBowlText.overflow = TextOverflow.Shrink;
        panel.g_SwipeHandPoint = Picture(window, "investor/swipe_hand", new Vector2(170, 10), new Vector2(96, 96)).gameObject;
        OkButton(window, SmallWindow, () => ClosePopup(views, popup));
        return popup;
    }

    private static void ClosePopup(UIManager? views, GameObject popup)
    {
        // Checked at the press, not while building, because Create registers the popup only after
        // BuildNewZone has returned. A registered popup closes through its view manager; otherwise
        // it is simply hidden.
        if (views is not null && views.g_NewOceanOpenPopup == popup)
            views.HideOceanOpenPopup();
        else
            popup.SetActive(false);
    }

    // The verdict in words, just under the ribbon, in the language of the moment it is built.
    private static void Title(Transform window, int text, Vector2 windowSize)
    {
        // The centre lies 66 below the window's top edge: for a height of 520 that is 260 - 66 =
        // 194.
        var title = Text(window, Cs_Localization_UITEXT.GetGameText(text, "", "", ""), new Vector2(0, windowSize.Y / 2 - 66),
            new Vector2(windowSize.X - 80, 46), TitleFont, Palette.Navy);
        (title.overflow, title.minFontSize, title.wrap) = (TextOverflow.Shrink, 16, false);
    }

    private static void OkButton(Transform window, Vector2 windowSize, Action pressed)
    {
        var ok = Button(window, "confirm", Cs_Localization_UITEXT.GetGameText(TextIds.Ok, "", "", ""),
            new Vector2(0, -windowSize.Y / 2 + 62), OkButtonSize);
        // The popup is already inactive here, so the caption is found only when inactive objects
        // are searched too.
        if (ok.GetComponentInChildren<Label>(includeInactive: true) is { } caption)
            caption.fontSize = OkFont;
        ok.onClick += pressed;
    }

    // The zone cards are built with the views; each gets its new mark here, hidden until its zone opens.
    private static void MarkZoneCards(UIInvestManager panel)
    {
        // Cards on hidden pages are included, but a card created after this call gets no mark.
        foreach (var card in FindObjectsOfType<FishingZoneButton>(includeInactive: true))
        {
            // Cards count zones from 1 and the mark array from 0: card 3 fills index 2, while a
            // card numbered 0 or 4 falls outside and is skipped.
            var zone = card.iZone - 1;
            if (zone >= 0 && zone < panel.g_FishingZone_New.Length)
                panel.g_FishingZone_New[zone] = Badge(card.transform, "ui/badge_new", NewMarkAt, NewMarkSize);
        }
    }
}
