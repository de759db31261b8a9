using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Day;

public sealed partial class GameTimer
{
    private const float IconSize = 40f;
    private const float RockDegrees = 14f;
    private const float RockSeconds = 0.18f;
    private const float FlushSeconds = 0.45f;

    /// <summary>
    /// Builds the clock under <paramref name="parent"/> at <paramref name="centre"/>: its icon at the left end, the
    /// time beside it, and the icon's rocking and flushing, both idle until the last hour of the day.
    /// </summary>
    public static GameTimer Create(Transform parent, Vector2 centre, float width)
    {
        var root = new GameObject(nameof(GameTimer));
        root.transform.SetParent(parent, worldPositionStays: false);
        root.transform.localPosition = new Vector3(centre, 0);
        var timer = root.AddComponent<GameTimer>();

        var iconX = -width / 2 + IconSize / 2;
        var icon = new GameObject("Icon");
        icon.transform.SetParent(root.transform, worldPositionStays: false);
        icon.transform.localPosition = new Vector3(iconX, 1, 0);
        timer.image_Timer = icon.AddComponent<Image>();
        timer.image_Timer.sprite = "day/clock";
        timer.image_Timer.size = new Vector2(IconSize);
        timer.image_Timer.raycastTarget = false;
        (timer._tweenRotation_Timer, timer._tweenColor_Timer) = AddShake(icon);

        var labelLeft = iconX + IconSize / 2 + 4;
        var text = new GameObject("Time");
        text.transform.SetParent(root.transform, worldPositionStays: false);
        text.transform.localPosition = new Vector3((labelLeft + width / 2) / 2, 1, 0);
        timer.text_Timer = text.AddComponent<Label>();
        timer.text_Timer.size = new Vector2(width / 2 - labelLeft, 34);
        timer.text_Timer.fontSize = 26;
        timer.text_Timer.minFontSize = 14;
        timer.text_Timer.wrap = false;
        timer.text_Timer.overflow = TextOverflow.Shrink;
        timer.text_Timer.horizontalAlign = HorizontalAlign.Center;
        timer.text_Timer.verticalAlign = VerticalAlign.Middle;
        timer.text_Timer.outlineColor = Palette.DeepWater;
        timer.text_Timer.outlineWidth = 3;
        return timer;
    }

    // A quick rock to both sides and a coral flush, looping in real time as the HUD's own motion; disabled until
    // ShakeTimerIcon.
    private static (TweenRotation Rock, TweenColor Flush) AddShake(GameObject icon)
    {
        var rock = icon.AddComponent<TweenRotation>();
        (rock.from, rock.to, rock.duration, rock.style) =
            (new Vector3(0, 0, -RockDegrees), new Vector3(0, 0, RockDegrees), RockSeconds, TweenStyle.PingPong);
        rock.ignoreTimeScale = true;
        rock.enabled = false;
        var flush = icon.AddComponent<TweenColor>();
        (flush.from, flush.to, flush.duration, flush.style) = (Color.white, Palette.Coral, FlushSeconds, TweenStyle.PingPong);
        flush.ignoreTimeScale = true;
        flush.enabled = false;
        return (rock, flush);
    }
}
