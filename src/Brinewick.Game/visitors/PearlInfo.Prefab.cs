using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using static Brinewick.Game.Presentation.Nodes;

namespace Brinewick.Game.Visitors;

public sealed partial class PearlInfo
{
    /// <summary>The closed shell's picture.</summary>
    public const string ClosedPicture = "tank/pearl_shell_closed";

    /// <summary>The open shell's picture.</summary>
    public const string OpenPicture = "tank/pearl_shell_open";

    /// <summary>The closed shell of zone <paramref name="iPearIndex"/> (1 lake, 2 ocean, 3 deep sea), each in its own shade.</summary>
    public static string ClosedPictureOf(int iPearIndex) => ShellPicture(iPearIndex, "closed");

    /// <summary>The open shell of zone <paramref name="iPearIndex"/>.</summary>
    public static string OpenPictureOf(int iPearIndex) => ShellPicture(iPearIndex, "open");

    private static string ShellPicture(int iPearIndex, string state) => iPearIndex switch
    {
        2 => "tank/pearl_shell_ocean_" + state,
        3 => "tank/pearl_shell_deepsea_" + state,
        _ => "tank/pearl_shell_" + state,
    };

    private const float BalloonSeconds = 1.4f;
    private const float BalloonPopSeconds = 0.3f;

    private static readonly Vector2 ShellSize = new(84, 72);
    private static readonly Vector3 CountPosition = new(0, 46, 0);
    private const string GaugeFramePicture = "gauge/pearl";
    private const string GaugeFillPicture = "gauge/pearl_fill";

    private static readonly Vector3 GaugePosition = new(0, -46, 0);
    private static readonly Vector2 GaugeFrameSize = new(64, 22);
    // The frame's trough sits 8 right of its centre, behind the pearl badge on its left.
    private static readonly Vector3 GaugeFillPosition = new(8, 0, 0);
    private static readonly Vector2 GaugeFillSize = new(40, 8);
    private static readonly Vector3 BalloonPosition = new(0, 72, 0);
    private static readonly Vector2 BalloonSize = new(92, 46);
    private static readonly Color PearlPink = Color.FromHex("#C04A8A");

    /// <summary>
    /// Builds the pearl shell of zone <paramref name="iPearIndex"/> (1 lake, 2 ocean, 3 deep sea) at
    /// <paramref name="position"/> of a tank whose decoration layers behind and in front of the fish are
    /// <paramref name="decoBack"/> and <paramref name="decoForward"/> (both at the same place): the shell, closed and
    /// open, tapped to collect; its gauge under it; and the balloon that shows what was collected.
    /// </summary>
    public static PearlInfo Create(Transform decoBack, Transform decoForward, int iPearIndex, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(decoBack);
        ArgumentNullException.ThrowIfNull(decoForward);
        var at = new Vector3(position, 0);

        var shell = Node(decoForward, "PearlShell", at);
        shell.AddComponent<Image>().size = ShellSize;
        var closed = Part(shell.transform, "CloseClam", ClosedPictureOf(iPearIndex), Vector3.Zero, ShellSize);
        var open = Part(shell.transform, "OpenClam", OpenPictureOf(iPearIndex), Vector3.Zero, ShellSize);
        var count = Text(open.transform, "PearlCount", CountPosition, new Vector2(70, 34), 26);
        (count.color, count.outlineColor, count.outlineWidth) = (Palette.Cream, PearlPink, 3);
        open.gameObject.SetActive(false);

        var gauge = Node(decoForward, "PearlGauge", at + GaugePosition);
        var pearl = gauge.AddComponent<PearlInfo>();
        shell.AddComponent<Button>().onClick += pearl.PickPearl;
        Part(gauge.transform, "Frame", GaugeFramePicture, Vector3.Zero, GaugeFrameSize);
        var fill = Part(gauge.transform, "Fill", GaugeFillPicture, GaugeFillPosition, GaugeFillSize);
        (fill.type, fill.fillMethod, fill.fillAmount) = (ImageType.Filled, FillMethod.Horizontal, 0f);

        (pearl._image_PearlGauge, pearl.text_pearlCount, pearl.text_pearlBalloonCount) =
            (fill, count, Balloon(decoForward, at + BalloonPosition));
        (pearl.g_OpenClam, pearl.g_CloseClam, pearl.t_PearlParent) = (open.gameObject, closed.gameObject, shell.transform);
        (pearl.t_DecoContainerBack, pearl.t_DecoContainerFoward, pearl.iPearIndex) = (decoBack, decoForward, iPearIndex);
        return pearl;
    }

    // A small balloon with the pearl icon and the count, popping in and hiding itself again.
    private static Label Balloon(Transform layer, Vector3 at)
    {
        var balloon = Part(layer, "PearlBalloon", "ui/frame_cream", at, BalloonSize);
        balloon.type = ImageType.Sliced;
        Part(balloon.transform, "Pearl", "icon/pearl", new Vector3(-24, 0, 0), new Vector2(30, 30));
        var count = Text(balloon.transform, "Count", new Vector3(16, 1, 0), new Vector2(50, 34), 26);
        (count.color, count.outlineWidth) = (Palette.Navy, 0);

        var pop = balloon.gameObject.AddComponent<TweenScale>();
        (pop.from, pop.to, pop.duration, pop.method) = (new Vector3(0.4f), Vector3.One, BalloonPopSeconds, EaseMethod.BounceOut);
        balloon.gameObject.AddComponent<TweenReset>().ts = pop;
        balloon.gameObject.AddComponent<TimeActiveFlase>().fTime = BalloonSeconds;
        balloon.gameObject.SetActive(false);
        return count;
    }

    private static Label Text(Transform parent, string name, Vector3 position, Vector2 size, float fontSize)
    {
        var label = Node(parent, name, position).AddComponent<Label>();
        (label.size, label.fontSize, label.wrap) = (size, fontSize, false);
        (label.horizontalAlign, label.verticalAlign) = (HorizontalAlign.Center, VerticalAlign.Middle);
        return label;
    }
}
