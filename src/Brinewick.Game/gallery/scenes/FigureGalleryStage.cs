using System.Collections.Immutable;
using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// What the visitors' and the staff's art scenes share: the hall behind the stage, the line-up of all thirty figures,
/// and the rig's walk and breath that every figure made of parts moves by.
/// </summary>
internal static class FigureGalleryStage
{
    /// <summary>How often the scenes move their figures on, and how long one walk step lasts, in seconds.</summary>
    public const float Tick = 0.05f;
    public const float StrideSeconds = 0.2f;

    private const float BreathSeconds = 2.4f;

    // The walk shows the standing legs between the two steps.
    private static readonly ImmutableArray<int> WalkCycle = [0, 1, 0, 2];

    /// <summary>The hall as the scenes show it: a hall point appears this far from the stage's centre.</summary>
    public static readonly Vector2 HallOnStage = new(160, 10);

    /// <summary>The stage point of hall point (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public static Vector2 Hall(float x, float y) => new Vector2(x, y) + HallOnStage;

    /// <summary>The legs frame of walk step <paramref name="step"/>: 0, 1, 0, 2 over and over.</summary>
    public static int WalkFrame(int step) => WalkCycle[step % WalkCycle.Length];

    /// <summary>How far the upper body dips on legs frame <paramref name="frame"/>: on the strides, not when standing.</summary>
    public static float Bob(int frame) => frame == 0 ? 0f : -1.5f;

    /// <summary>How far out from the body the hands are on walk step <paramref name="step"/>: in a little on every other step.</summary>
    public static float HandSwing(int step) => step % 2 == 0 ? 16f : 12f;

    /// <summary>The upper body's height scale <paramref name="seconds"/> into a slow breath: 1 up to 1.02 and back.</summary>
    public static float Breath(float seconds) => 1f + 0.01f * (1 - MathF.Cos(seconds / BreathSeconds * MathF.Tau));

    /// <summary>
    /// Stands the thirty figures <paramref name="make"/> builds (from their number and their feet) in three rows of ten,
    /// each with its number under its feet.
    /// </summary>
    public static List<T> LineUp<T>(Transform stage, Func<int, Vector2, T> make)
    {
        var figures = new List<T>();
        for (var n = 1; n <= 30; n++)
        {
            var column = (n - 1) % 10;
            var row = (n - 1) / 10;
            var feet = new Vector2(-414 + column * 92, 110 - row * 180);
            figures.Add(make(n, feet));
            var number = AddLabel(stage, n.ToString(CultureInfo.InvariantCulture), feet + new Vector2(0, -14), new Vector2(60, 22), 18, Palette.Navy);
            number.wrap = false;
        }
        return figures;
    }

    /// <summary>
    /// A row of plain buttons on the line-up's title line, one per motion, the first at <paramref name="first"/> and
    /// each <paramref name="size"/> wide plus a gap; pressing one calls <paramref name="choose"/> with its motion.
    /// </summary>
    public static void AddMotionButtons<TMotion>(Transform stage, IReadOnlyList<(string Caption, TMotion Motion)> choices,
        float first, Vector2 size, Action<TMotion> choose)
    {
        for (var i = 0; i < choices.Count; i++)
        {
            var chosen = choices[i].Motion;
            AddButton(stage, "plain", choices[i].Caption, new Vector2(first + i * (size.X + 8), 292), size, () => choose(chosen));
        }
    }
}
