using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The pearl shell kept in every tank, seen from the front: "tank/pearl_shell_closed" while its pearls grow, and
/// "tank/pearl_shell_open" when they are ready, its upper valve raised to show the nacre and a pearl; the ocean's
/// and the deep sea's shells are "tank/pearl_shell_ocean_…" and "tank/pearl_shell_deepsea_…". All are the same
/// size with the hinge in the same place, so swapping them does not make the shell jump.
/// </summary>
internal static class TankPearlShell
{
    private const int Width = 84;
    private const int Height = 72;
    private const float HingeX = Width / 2f;
    private const float LipY = 50;

    // Each zone's shell has its own shade: the lake's rosy, the ocean's sea blue, the deep sea's dusky violet.
    public static readonly (string Suffix, SKColor Shell)[] Zones =
    [
        ("", SKColor.Parse("#F2C8D8")), ("_ocean", SKColor.Parse("#A9D4F2")), ("_deepsea", SKColor.Parse("#9C8CC8")),
    ];
    private static readonly SKColor Nacre = SKColor.Parse("#FBEFFF");
    private static readonly SKColor Rock = SKColor.Parse("#8E949A");

    public static void Register(PictureRegistry r)
    {
        foreach (var (suffix, shell) in Zones)
        {
            r.Add($"tank/pearl_shell{suffix}_closed", Width, Height, c => Closed(c, shell));
            r.Add($"tank/pearl_shell{suffix}_open", Width, Height, c => Open(c, shell));
        }
    }

    /// <summary>The closed shell in <paramref name="shell"/>'s shade.</summary>
    public static void Closed(SKCanvas c, SKColor shell)
    {
        Base(c);
        LowerValve(c, shell);
        using var upper = Fan(HingeX, LipY + 2, 36, 30);
        Painter.Shape(c, upper, shell, outline: 2.2f, lightTop: 0.35f);
        Ribs(c, upper, HingeX, LipY + 2, 36, shell);
        Painter.Gloss(c, upper, 0.5f, 0.4f, 4f);
        // A pearly glint escapes along the closed lip.
        using var seam = Painter.Stroke(Palette.Fade(Palette.PearlSheen, 0.9f), 1.6f);
        c.DrawLine(HingeX - 28, LipY + 1, HingeX + 28, LipY + 1, seam);
    }

    private static void Open(SKCanvas c, SKColor shell)
    {
        Base(c);
        // The raised upper valve stands behind, showing its shining inner face.
        using var upper = Fan(HingeX, LipY - 8, 36, 40);
        using (var inside = new SKPaint { IsAntialias = true })
        {
            inside.Shader = SKShader.CreateRadialGradient(new SKPoint(HingeX, LipY - 10), 44,
                [Nacre, Palette.Pearl, Palette.PearlSheen, SKColor.Parse("#C9B4EE")], [0f, 0.4f, 0.75f, 1f], SKShaderTileMode.Clamp);
            c.DrawPath(upper, inside);
        }
        using (var edge = Painter.Stroke(Palette.Shade(shell, 0.7f), 2.2f))
            c.DrawPath(upper, edge);
        Ribs(c, upper, HingeX, LipY - 8, 36, shell, alpha: 0.25f);

        LowerValve(c, shell);
        using (var bed = new SKPath())
        {
            bed.AddOval(new SKRect(HingeX - 27, LipY - 6, HingeX + 27, LipY + 6));
            using var fill = Painter.Vertical(bed.Bounds, Palette.PearlSheen, Nacre);
            c.DrawPath(bed, fill);
        }
        Emblems.Pearl(c, HingeX, LipY - 6, 11);
        Emblems.Sparkle(c, HingeX + 15, LipY - 22, 9, SKColors.White);
        Emblems.Sparkle(c, HingeX - 22, LipY - 34, 6, Palette.PearlSheen);
    }

    // A low rock the shell rests on.
    private static void Base(SKCanvas c)
    {
        using var rock = new SKPath();
        rock.AddOval(new SKRect(8, LipY + 8, Width - 8, Height - 1));
        Painter.Shadow(c, rock, 1.5f, 2f, 0.25f);
        Painter.Shape(c, rock, Rock, outline: 1.6f, lightTop: 0.3f);
    }

    // The lower valve: a ribbed bowl below the lip.
    private static void LowerValve(SKCanvas c, SKColor shell)
    {
        using var bowl = new SKPath();
        bowl.MoveTo(HingeX - 36, LipY);
        bowl.CubicTo(HingeX - 34, LipY + 16, HingeX + 34, LipY + 16, HingeX + 36, LipY);
        bowl.QuadTo(HingeX, LipY + 4, HingeX - 36, LipY);
        bowl.Close();
        Painter.Shape(c, bowl, Palette.Shade(shell, 0.95f), outline: 2f, lightTop: 0.2f);
        using var rib = Painter.Stroke(Palette.Fade(Palette.Shade(shell, 0.7f), 0.7f), 1.1f);
        for (var i = -3; i <= 3; i++)
            c.DrawLine(HingeX + i * 9, LipY + 3, HingeX + i * 7, LipY + 11, rib);
    }

    /// <summary>A scallop valve: a half disc above <paramref name="baseY"/> with a scalloped rim and ear tabs at the hinge.</summary>
    private static SKPath Fan(float cx, float baseY, float halfWidth, float height)
    {
        const int Scallops = 9;
        var path = new SKPath();
        path.MoveTo(cx - halfWidth, baseY);
        for (var i = 0; i < Scallops; i++)
        {
            var a0 = MathF.PI + i * MathF.PI / Scallops;
            var a1 = MathF.PI + (i + 1) * MathF.PI / Scallops;
            var mid = (a0 + a1) / 2;
            var ctrl = new SKPoint(cx + MathF.Cos(mid) * halfWidth * 1.12f, baseY + MathF.Sin(mid) * height * 1.12f);
            path.QuadTo(ctrl, new SKPoint(cx + MathF.Cos(a1) * halfWidth, baseY + MathF.Sin(a1) * height));
        }
        path.Close();
        return path;
    }

    private static void Ribs(SKCanvas c, SKPath valve, float cx, float baseY, float halfWidth, SKColor shell, float alpha = 0.6f)
    {
        c.Save();
        c.ClipPath(valve, antialias: true);
        using var rib = Painter.Stroke(Palette.Fade(Palette.Shade(shell, 0.68f), alpha), 1.4f);
        for (var i = 1; i < 9; i++)
        {
            var a = MathF.PI + i * MathF.PI / 9;
            c.DrawLine(cx, baseY, cx + MathF.Cos(a) * halfWidth * 1.3f, baseY + MathF.Sin(a) * halfWidth * 1.3f, rib);
        }
        c.Restore();
    }
}
