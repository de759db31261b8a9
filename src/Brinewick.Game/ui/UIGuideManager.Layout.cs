/*
 * Builds the guide's widgets and hands them to the component, which only switches them on and off
 * afterwards. Create adds the component first, since the help and reward clicks are bound to its
 * ShowGuidePoint and CompleteGuide, then fills its object fields. The hint pointers go into a
 * layer of their own under the canvas root, so hiding the goal panel does not hide them. The panel
 * stays hidden until ShowGuide, and InitGuide decides which of its buttons show.
 */
using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.UI;

public sealed partial class UIGuideManager
{
    /// <summary>The hint pointers draw over the panels they point into, under the tutorial's spotlight.</summary>
    public const int HintDepth = 395;

    // On the right, clear of the hall's notices on the left and of the HUD's rows and arrows.
    private static readonly Vector2 PanelAt = new(522, 128);
    /// <summary>
    /// Child positions are offsets from the panel's centre, so its top edge is at 75 and its right
    /// edge at 112.
    /// </summary>
    private static readonly Vector2 PanelSize = new(224, 150);
    private static readonly Vector2 RewardSize = new(196, 54);

    /// <summary>
    /// Builds the hidden guide panel under <paramref name="hudLayer"/> (the goal, the help button and the reward
    /// button) and its hint pointers under <paramref name="canvasRoot"/>.
    /// </summary>
    public static UIGuideManager Create(Transform canvasRoot, Transform hudLayer)
    {
        ArgumentNullException.ThrowIfNull(canvasRoot);
        ArgumentNullException.ThrowIfNull(hudLayer);
        var root = Child(hudLayer, nameof(UIGuideManager));
        var guide = root.AddComponent<UIGuideManager>();
        var panel = Picture(root.transform, "tutorial/guide_panel", PanelAt, PanelSize, ImageType.Sliced);
        panel.name = "GuidePanel";
        guide.g_GuidePanel = panel.gameObject;

        // The title spans -101 to 29 across and the help button 70 to 110, so a long translation
        // shrinks instead of running under the button.
        var title = Text(panel.transform, Cs_Localization_UITEXT.GetGameText(TextIds.Guide, "", "", ""),
            new Vector2(-36, PanelSize.Y / 2 - 19), new Vector2(130, 30), 22, Palette.Cream);
        (title.outlineColor, title.outlineWidth, title.overflow) = (Palette.DeepWater, 2, TextOverflow.Shrink);
        // Starts empty; InitGuide writes the goal's text and, on a second line, its count.
        guide.text_GuideInfo = Text(panel.transform, "", new Vector2(0, 4), new Vector2(PanelSize.X - 24, 72), 21, Palette.Navy);
        (guide.text_GuideInfo.overflow, guide.text_GuideInfo.minFontSize) = (TextOverflow.Shrink, 12);

        var help = Picture(panel.transform, "tutorial/guide_help", new Vector2(PanelSize.X / 2 - 22, PanelSize.Y / 2 - 19), new Vector2(40, 40));
        help.name = "HelpButton";
        help.gameObject.AddComponent<Button>().onClick += guide.ShowGuidePoint;
        guide.g_HelpButton = help.gameObject;

        guide.g_GetReward = RewardButton(guide, panel.transform);
        BuildHints(guide, canvasRoot);
        // Only the panel is switched off: the component sits on the root, and its Update has to go
        // on timing the hints.
        panel.gameObject.SetActive(false);
        return guide;
    }

    // The reward button shows what it pays: a pearl and "+2", then "Claim Reward".
    private static GameObject RewardButton(UIGuideManager guide, Transform panel)
    {
        // Centred at -85 with a height of 54, so it hangs 37 units below the panel's bottom edge
        // at -75.
        var button = Picture(panel, "tutorial/guide_reward", new Vector2(0, -PanelSize.Y / 2 - 10), RewardSize, ImageType.Sliced);
        button.name = "GetReward";
        button.gameObject.AddComponent<Button>().onClick += guide.CompleteGuide;
        Picture(button.transform, "icon/pearl", new Vector2(-74, 2), new Vector2(34, 34)).raycastTarget = false;
        // Reads the same constant that CompleteGuide pays, so the amount shown and the amount paid
        // change together.
        var amount = Text(button.transform, "+" + GuideGoals.RewardPearls.ToString(CultureInfo.InvariantCulture),
            new Vector2(-40, 2), new Vector2(40, 34), 22, Color.white);
        (amount.outlineColor, amount.outlineWidth, amount.wrap) = (Palette.DeepWater, 2, false);
        var claim = Caption(button.transform, Cs_Localization_UITEXT.GetGameText(TextIds.ClaimReward, "", "", ""),
            new Vector2(30, 3), new Vector2(110, 40));
        claim.fontSize = 20;
        // InitGuide shows it once m_iGuideClearFlag is above 0.
        button.gameObject.SetActive(false);
        return button.gameObject;
    }

    private static void BuildHints(UIGuideManager guide, Transform canvasRoot)
    {
        var layer = Child(canvasRoot, "GuideHints");
        layer.AddComponent<Panel>().depth = HintDepth;
        for (var hint = 0; hint < guide.g_TutoPoint.Length; hint++)
        {
            // The lambda below needs its own copy: a for loop has one shared variable, so every
            // pointer would end up asking OfHint for 9, which gives null.
            var at = hint;
            var pointer = UITutorialManager.MakePointer(layer.transform, $"TutoPoint{at}", () => TutorialTargets.OfHint(at), blocks: false);
            pointer.image_Hand!.sprite = "tutorial/arrow_0";
            pointer.sprite_Frames = ["tutorial/arrow_0", "tutorial/arrow_1"];
            guide.g_TutoPoint[at] = pointer.gameObject;
        }
    }
}
