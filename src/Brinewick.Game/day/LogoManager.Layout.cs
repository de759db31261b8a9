/*
 * Assembles the logo scene's object tree in code and hands the manager the two objects its
 * coroutine later switches on. Create makes the canvas root, attaches the manager, then adds the
 * backdrop, the title group and the notice as children of that root. Title and notice are both
 * left inactive, and delayIntro in the manager decides when each appears. Picture and Text create
 * the leaf nodes and return them, so callers can adjust what differs from the shared settings.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using static Brinewick.Game.Presentation.Nodes;

namespace Brinewick.Game.Day;

public sealed partial class LogoManager
{
    private const string MakerName = "Brinewick Studio";
    /// <summary>
    /// Shared by the fade and the growth so both end together. The title stays up 4 seconds before
    /// the next scene is requested, which leaves about 3.4 seconds at full strength.
    /// </summary>
    private const float TitleFadeSeconds = 0.6f;

    private static readonly Color Night = Color.FromHex("#0A2C46");

    /// <summary>
    /// Builds the logo scene in the active scene: the run's <see cref="UserInfo"/>, a night-blue screen with a soft
    /// glow, the maker's emblem and name (hidden until the logo settles) and the first starts' notice beneath.
    /// </summary>
    public static LogoManager Create()
    {
        // A root object of its own, not a child of the canvas; the manager's Start passes the
        // chosen language and font to UserInfo.
        new GameObject(nameof(UserInfo)).AddComponent<UserInfo>();

        var root = new GameObject(SceneName);
        root.AddComponent<Canvas>();
        var manager = root.AddComponent<LogoManager>();
        Picture(root.transform, "ui/white", Vector2.Zero, Canvas.referenceSize).color = Night;
        Picture(root.transform, "title/glow", new Vector2(0, 40), new Vector2(980, 760)).color = Palette.LightWater.WithAlpha(0.22f);
        manager.g_ConpanyTitle = BuildMakerTitle(root.transform);
        manager.g_NoticeText = BuildNotice(root.transform);
        return manager;
    }

    // The emblem over the maker's name, fading and easing in each time it is shown.
    private static GameObject BuildMakerTitle(Transform parent)
    {
        var title = Node(parent, "ConpanyTitle", new Vector2(0, 40));
        title.AddComponent<Panel>();
        Picture(title.transform, "title/maker_emblem", new Vector2(0, 50), new Vector2(220, 220));
        var name = Text(title.transform, MakerName, new Vector2(0, -110), new Vector2(700, 70), 48, Palette.Cream);
        name.outlineColor = Palette.DeepWater;
        name.outlineWidth = 3;

        var fade = title.AddComponent<TweenAlpha>();
        (fade.from, fade.to, fade.duration, fade.method) = (0f, 1f, TitleFadeSeconds, EaseMethod.EaseOut);
        // Growth starts at 92 percent, so the 220-unit emblem begins about 202 units wide.
        var grow = title.AddComponent<TweenScale>();
        (grow.from, grow.to, grow.duration, grow.method) = (new Vector3(0.92f, 0.92f, 1), Vector3.One, TitleFadeSeconds, EaseMethod.EaseOut);
        var replay = title.AddComponent<TweenReset>();
        (replay.ts, replay.ta) = (grow, [fade]);
        title.SetActive(false);
        return title;
    }

    /// <summary>
    /// The label starts empty and takes its wording from the attached text id. delayIntro raises
    /// NoticeCnt before comparing it with 5, so starts 1 to 5 show the notice and the sixth does
    /// not.
    /// </summary>
    private static GameObject BuildNotice(Transform parent)
    {
        var notice = Text(parent, "", new Vector2(0, -260), new Vector2(900, 90), 26, Palette.LightWater);
        notice.name = "NoticeText";
        notice.lineSpacing = 1.15f;
        UI_Localization_UITEXT.Attach(notice, TextIds.CatchDisplayAndWelcome);
        notice.gameObject.SetActive(false);
        return notice.gameObject;
    }

    /// <summary>
    /// The picture key doubles as the node's name.
    /// </summary>
    private static Image Picture(Transform parent, string picture, Vector2 position, Vector2 size)
    {
        var image = Node(parent, picture, position).AddComponent<Image>();
        image.sprite = picture;
        image.size = size;
        image.raycastTarget = false;
        return image;
    }

    private static Label Text(Transform parent, string text, Vector2 position, Vector2 size, float fontSize, Color color)
    {
        var label = Node(parent, "Label", position).AddComponent<Label>();
        label.size = size;
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.horizontalAlign = HorizontalAlign.Center;
        label.verticalAlign = VerticalAlign.Middle;
        label.overflow = TextOverflow.Shrink;
        label.minFontSize = 14;
        return label;
    }
}
