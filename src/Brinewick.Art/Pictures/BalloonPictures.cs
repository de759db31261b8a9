using System.Globalization;
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The visitors' event balloons and their stories.
/// <list type="bullet">
/// <item>"balloon/event_1".."balloon/event_16": a speech balloon (80 × 90, its tail at the bottom centre) with the
/// event's pictogram; the heart's balloon is pink, the others cream.</item>
/// <item>"balloon/dialog" (320 × 176) and "balloon/dialog_tail" (36 × 26, its top overlapping the frame's bottom edge by
/// 2): the story dialog.</item>
/// <item>"balloon/button_no", "balloon/button_yes" (136 × 50), "balloon/button_exit" (44 × 44), "balloon/button_save"
/// (72 × 60), "balloon/button_wallet" (224 × 54, its wallet in the left 56), each with "_pressed".</item>
/// <item>"balloon/speech" (236 × 60): the visitor's speech bubble, its tail at the bottom centre.</item>
/// <item>"balloon/photo_reward" (196 × 60): the photo's reward plate, a snapshot and a coin in its left 76.</item>
/// <item>"balloon/stream_camera" (48 × 40): the streamer's shoulder camera, lens to the right.</item>
/// <item>"effect/shutter_flash" (160 × 90): the shutter's flash, drawn over the whole screen.</item>
/// </list>
/// </summary>
internal static class BalloonPictures
{
    private const int Events = 16;
    private const int BalloonWidth = 80;
    private const int BalloonHeight = 90;
    private static readonly SKColor Rim = SKColor.Parse("#5B7A99");
    private static readonly SKColor HeartBody = SKColor.Parse("#FFE3EC");

    public static void Register(PictureRegistry r)
    {
        for (var index = 1; index <= Events; index++)
        {
            var i = index;
            r.Add("balloon/event_" + i.ToString(CultureInfo.InvariantCulture), BalloonWidth, BalloonHeight, c => EventBalloon(c, i));
        }
        r.Add("balloon/dialog", 320, 176, Dialog);
        r.Add("balloon/dialog_tail", 36, 26, DialogTail);
        foreach (var pressed in new[] { false, true })
        {
            var p = pressed;
            var suffix = pressed ? "_pressed" : string.Empty;
            r.Add("balloon/button_no" + suffix, 136, 50, c => PushButton.Draw(c, 136, 50, Palette.Cancel, p));
            r.Add("balloon/button_yes" + suffix, 136, 50, c => PushButton.Draw(c, 136, 50, Palette.Confirm, p));
            r.Add("balloon/button_exit" + suffix, 44, 44, c => ExitButton(c, p));
            r.Add("balloon/button_save" + suffix, 72, 60, c => SaveButton(c, p));
            r.Add("balloon/button_wallet" + suffix, 224, 54, c => WalletButton(c, p));
        }
        r.Add("balloon/speech", 236, 60, Speech);
        r.Add("balloon/photo_reward", 196, 60, PhotoReward);
        r.Add("balloon/stream_camera", 48, 40, StreamCamera);
        r.Add("effect/shutter_flash", 160, 90, ShutterFlash);
    }

    // A round speech balloon whose tail points down at the visitor's head.
    private static void EventBalloon(SKCanvas c, int index)
    {
        using var balloon = Bubble(new SKRect(4, 4, BalloonWidth - 4, 72), 26, BalloonWidth / 2f, BalloonHeight - 3, 12);
        Painter.Shadow(c, balloon, 2.5f, 2f, 0.28f);
        var body = index == 1 ? HeartBody : Palette.Cream;
        using (var fill = Painter.Vertical(balloon.Bounds, SKColors.White, body))
            c.DrawPath(balloon, fill);
        using (var edge = Painter.Stroke(index == 1 ? Palette.Shade(Palette.Heart, 0.75f) : Rim, 3f))
            c.DrawPath(balloon, edge);
        Painter.Gloss(c, balloon, 0.4f, 0.3f, 5f);
        BalloonIcons.Draw(c, index, BalloonWidth / 2f, 39, 24);
    }

    // A rounded body with a short tail under it, as one outline.
    private static SKPath Bubble(SKRect body, float radius, float tipX, float tipY, float tailHalf)
    {
        using var round = Shapes.RoundRect(body, radius);
        using var tail = new SKPath();
        tail.MoveTo(tipX - tailHalf, body.Bottom - 6);
        tail.QuadTo(tipX - 2, body.Bottom + 4, tipX - 1, tipY);
        tail.QuadTo(tipX + tailHalf * 0.4f, body.Bottom + 4, tipX + tailHalf, body.Bottom - 6);
        tail.Close();
        return round.Op(tail, SKPathOp.Union) ?? new SKPath(round);
    }

    private static void Dialog(SKCanvas c)
    {
        var frame = new SKRect(3, 3, 317, 173);
        using var panel = Shapes.RoundRect(frame, 26);
        Painter.Shadow(c, panel, 3, 2.5f, 0.3f);
        using (var fill = Painter.Vertical(frame, SKColors.White, Palette.Cream))
            c.DrawPath(panel, fill);
        using (var edge = Painter.Stroke(Palette.Navy, 3.5f))
            c.DrawPath(panel, edge);
        using var inner = Painter.Stroke(Palette.Fade(Palette.CreamEdge, 0.8f), 1.5f);
        c.DrawRoundRect(new SKRect(10, 10, 310, 166), 20, 20, inner);
    }

    // The tail's top edge stays unstroked: it lies over the frame's bottom edge and joins the two.
    private static void DialogTail(SKCanvas c)
    {
        using var tail = new SKPath();
        tail.MoveTo(2, 0);
        tail.LineTo(34, 0);
        tail.QuadTo(22, 8, 18, 24);
        tail.QuadTo(14, 8, 2, 0);
        tail.Close();
        using (var fill = Painter.Solid(Palette.Cream))
            c.DrawPath(tail, fill);
        using var edge = Painter.Stroke(Palette.Navy, 3.5f);
        using var sides = new SKPath();
        sides.MoveTo(3, 2.5f);
        sides.QuadTo(14, 8, 18, 24);
        sides.QuadTo(22, 8, 33, 2.5f);
        c.DrawPath(sides, edge);
    }

    private static void ExitButton(SKCanvas c, bool pressed)
    {
        var dy = pressed ? 1.5f : 0f;
        using var disc = Shapes.Circle(22, 22 + dy, 18);
        Painter.Shadow(c, disc, 1.5f, 1.5f, 0.3f);
        Painter.Shape(c, disc, pressed ? Palette.Shade(Palette.Cancel, 0.9f) : Palette.Cancel, outline: 3f, lightTop: 0.3f);
        Painter.Gloss(c, disc, 0.45f, 0.4f, 4f);
        using var cross = Painter.Stroke(SKColors.White, 4.5f);
        c.DrawLine(15, 15 + dy, 29, 29 + dy, cross);
        c.DrawLine(29, 15 + dy, 15, 29 + dy, cross);
    }

    // A blue button with a camera and a down arrow: keep the photo.
    private static void SaveButton(SKCanvas c, bool pressed)
    {
        var face = PushButton.Draw(c, 72, 60, Palette.Plain, pressed);
        BalloonIcons.Camera(c, face.MidX - 6, face.MidY - 2, 14);
        using var arrow = new SKPath();
        var (x, y) = (face.MidX + 18, face.MidY + 2);
        arrow.MoveTo(x - 7, y - 2);
        arrow.LineTo(x - 3, y - 2);
        arrow.LineTo(x - 3, y - 10);
        arrow.LineTo(x + 3, y - 10);
        arrow.LineTo(x + 3, y - 2);
        arrow.LineTo(x + 7, y - 2);
        arrow.LineTo(x, y + 7);
        arrow.Close();
        Painter.Shape(c, arrow, Palette.Gold, outline: 1.8f);
    }

    private static void WalletButton(SKCanvas c, bool pressed)
    {
        var face = PushButton.Draw(c, 224, 54, Palette.Confirm, pressed);
        BalloonIcons.Wallet(c, 30, face.MidY + 1, 16);
    }

    private static void Speech(SKCanvas c)
    {
        using var bubble = Bubble(new SKRect(3, 3, 233, 48), 20, 118, 58, 10);
        Painter.Shadow(c, bubble, 2, 1.5f, 0.25f);
        using (var fill = Painter.Vertical(bubble.Bounds, SKColors.White, Palette.Paper))
            c.DrawPath(bubble, fill);
        using var edge = Painter.Stroke(Rim, 2.5f);
        c.DrawPath(bubble, edge);
    }

    // A gold-edged plate: a tilted snapshot and a coin on the left, room for the gold on the right.
    private static void PhotoReward(SKCanvas c)
    {
        var plate = new SKRect(3, 5, 193, 57);
        using var shape = Shapes.RoundRect(plate, 16);
        Painter.Shadow(c, shape, 2, 1.5f, 0.28f);
        Painter.Shape(c, shape, Palette.Shade(Palette.Gold, 0.9f), outline: 3f, lightTop: 0.3f);
        using (var well = Painter.Solid(Palette.Fade(Palette.Shade(Palette.Gold, 0.55f), 0.55f)))
            c.DrawRoundRect(new SKRect(72, 13, 186, 49), 12, 12, well);
        c.Save();
        c.RotateDegrees(-10, 28, 30);
        using var photo = Shapes.RoundRect(new SKRect(12, 10, 44, 48), 3);
        Painter.Shape(c, photo, SKColors.White, outline: 2f, lightTop: 0f);
        using (var sky = Painter.Vertical(new SKRect(16, 14, 40, 38), Palette.LightWater, Palette.Water))
            c.DrawRect(new SKRect(16, 14, 40, 38), sky);
        using (var sun = Painter.Solid(Palette.Gold))
            c.DrawCircle(33, 20, 3.5f, sun);
        using (var wave = Painter.Solid(Palette.DeepWater))
            c.DrawRect(new SKRect(16, 32, 40, 38), wave);
        c.Restore();
        Emblems.Coin(c, 56, 38, 11);
    }

    // A dark shoulder camera with its hood, a red light and the lens to the right.
    private static void StreamCamera(SKCanvas c)
    {
        using var body = Shapes.RoundRect(new SKRect(6, 12, 34, 34), 6);
        Painter.Shape(c, body, SKColor.Parse("#3A4452"), outline: 2.2f, lightTop: 0.3f);
        using var lens = Shapes.RoundRect(new SKRect(32, 15, 46, 31), 4);
        Painter.Shape(c, lens, SKColor.Parse("#2A3038"), outline: 2f);
        using (var glass = Painter.Solid(Palette.LightWater))
            c.DrawOval(42, 23, 2.5f, 5, glass);
        using var handle = Painter.Stroke(SKColor.Parse("#2A3038"), 3f);
        c.DrawLine(10, 11, 28, 11, handle);
        c.DrawLine(12, 11, 12, 6, handle);
        using var light = Shapes.Circle(10, 17, 2.6f);
        Painter.Glow(c, light, Palette.Fade(SKColor.Parse("#E53935"), 0.9f), 2f);
        using (var red = Painter.Solid(SKColor.Parse("#FF5252")))
            c.DrawPath(light, red);
        using var side = Painter.Stroke(Palette.Steel, 1.4f);
        c.DrawLine(14, 26, 28, 26, side);
    }

    // Bright white at the centre, a little warm at the edges, so the whole screen flashes.
    private static void ShutterFlash(SKCanvas c)
    {
        using var paint = Painter.Radial(new SKPoint(80, 45), 95, SKColors.White, SKColor.Parse("#FFF3DA"));
        c.DrawRect(new SKRect(0, 0, 160, 90), paint);
    }
}
