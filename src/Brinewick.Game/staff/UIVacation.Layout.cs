using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Staff;

public sealed partial class UIVacation
{
    /// <summary>Over the HUD, the calendar and the management panels; under the day's decision popup.</summary>
    public const int PanelDepth = 310;

    private const float ShadeAlpha = 0.45f;
    private static readonly Vector2 WindowSize = new(560, 500);
    private static readonly Vector2 WindowCentre = new(0, -6);
    private static readonly Vector2 SceneCentre = new(0, 62);
    private static readonly Vector2 SceneSize = new(480, 270);
    private static readonly Vector2 BatteryCentre = new(0, -160);
    private static readonly Vector2 BatterySize = new(264, 96);
    private static readonly Vector2 SegmentSize = new(36, 56);
    private static readonly ImmutableArray<float> SegmentSlots = [-88, -44, 0, 44, 88];
    private static readonly Vector3 HeartRise = new(0, 74, 0);
    private const float HeartRiseSeconds = 0.8f;
    private const float StatusWidth = 300f;

    private static readonly ImmutableArray<string> SceneFrames = ["staff/vacation_0", "staff/vacation_1", "staff/vacation_2", "staff/vacation_3"];

    /// <summary>
    /// Builds the hidden show under <paramref name="parent"/> (an object at the origin of a canvas): a soft shade over
    /// the screen, a window with the status line on its title bar, the beach day, and the battery with its five
    /// segments and the heart label that rises from it. Nothing in it takes a press.
    /// </summary>
    public static UIVacation Create(Transform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = Child(parent, nameof(UIVacation));
        root.AddComponent<Panel>().depth = PanelDepth;
        var vacation = root.AddComponent<UIVacation>();
        vacation._tweenAlpha_Vacation = root.AddComponent<TweenAlpha>();
        vacation._tweenAlpha_Vacation.enabled = false;

        Picture(root.transform, "ui/backdrop", Vector2.Zero, Canvas.referenceSize).color = Color.white.WithAlpha(ShadeAlpha);
        var window = Picture(root.transform, "ui/panel", WindowCentre, WindowSize, ImageType.Sliced).transform;
        vacation.text_ing = BuildTitle(window);
        BuildScene(vacation, window);
        BuildBattery(vacation, window);

        foreach (var image in root.GetComponentsInChildren<Image>())
            image.raycastTarget = false;
        root.SetActive(false);
        return vacation;
    }

    // The status line stands left-aligned beside the title symbol, so its dots grow to the right without moving it.
    private static Label BuildTitle(Transform window)
    {
        var bar = TitleBar(window, WindowSize, 380);
        Picture(bar.transform, "staff/title_vacation", new Vector2(-150, 4), new Vector2(52, 52));
        var status = TitleLabel(bar.transform, "", new Vector2(-110 + StatusWidth / 2, 2), new Vector2(StatusWidth, 50));
        status.horizontalAlign = HorizontalAlign.Left;
        return status;
    }

    private static void BuildScene(UIVacation vacation, Transform window)
    {
        var frame = Picture(window, "ui/frame_cream", SceneCentre, SceneSize + new Vector2(20, 20), ImageType.Sliced);
        vacation.image_Scene = Picture(frame.transform, SceneFrames[0], Vector2.Zero, SceneSize);
        vacation.sprite_Scene = [.. SceneFrames];
    }

    // Each segment charges in a slot of its own, so putting it at its slot's origin is what lights it.
    private static void BuildBattery(UIVacation vacation, Transform window)
    {
        var battery = Picture(window, "staff/battery", BatteryCentre, BatterySize).transform;
        vacation.g_Battery = [.. SegmentSlots.Select((x, index) => Segment(battery, index, x))];

        var holder = Child(battery, "HeartValue");
        holder.transform.localPosition = HeartValueHome;
        var gain = Text(holder.transform, "", Vector2.Zero, new Vector2(150, 52), 42, Color.white);
        (gain.outlineColor, gain.outlineWidth, gain.wrap) = (Palette.GainGreen, 4, false);
        Picture(gain.transform, "icon/heart", new Vector2(-70, 2), new Vector2(44, 44));
        vacation.text_heart = gain;

        var rise = gain.gameObject.AddComponent<TweenPosition>();
        (rise.from, rise.to, rise.duration, rise.method) = (Vector3.Zero, HeartRise, HeartRiseSeconds, EaseMethod.EaseOut);
        rise.enabled = false;
        vacation._tweenPosition_HeartValue = rise;
    }

    private static GameObject Segment(Transform battery, int index, float x)
    {
        var slot = Child(battery, "Slot" + (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        slot.transform.localPosition = new Vector3(x, 0, 0);
        return Picture(slot.transform, "staff/battery_segment", Vector2.Zero, SegmentSize).gameObject;
    }
}
