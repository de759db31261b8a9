/*
 * Fills a draw list with a page built from matrices, without any scene objects. Sprites are a unit
 * square that each transform scales and then moves, on a 1280 by 720 canvas centred on the origin
 * with y up. Nothing is kept between calls: the spinning quads follow the clock and the small
 * square follows the pointer.
 */
using System.Numerics;
using Brinewick.Desktop.Hosting;
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Rendering;

namespace Brinewick.Desktop.Showcase;

/// <summary>A start page drawn straight into the draw list: a few pictures and a greeting in every language.</summary>
internal sealed class ShowcaseDrawer(GameRuntime runtime, ITextMeasurer measurer) : IFrameDrawer
{
    private static readonly string[] Greetings =
    [
        "Welcome to Brinewick Aquarium",
        "브라인윅 수족관에 오신 것을 환영합니다",
        "ブラインウィック水族館へようこそ",
        "欢迎来到布林维克水族馆",
        "歡迎來到布林維克水族館",
    ];

    public void Fill(DrawList list)
    {
        var full = new RectF(0, 0, 1, 1);
        list.AddSprite(1, full, Matrix3x2.CreateScale(1280, 720) * Matrix3x2.CreateTranslation(-640, -360), Color.FromHex("#1F7FB5"));
        list.AddSprite(1, full, Matrix3x2.CreateScale(1280, 200) * Matrix3x2.CreateTranslation(-640, -360), Color.FromHex("#E9D3A1"));
        for (var i = 0; i < 8; i++)
        {
            // Factors apply left to right: centring the unit square first makes it spin about its
            // middle, and scaling before rotating avoids shear.
            var spin = Matrix3x2.CreateTranslation(-0.5f, -0.5f) * Matrix3x2.CreateScale(60, 40) * Matrix3x2.CreateRotation(Time.time + i)
                * Matrix3x2.CreateTranslation(-500 + i * 140, -220);
            list.AddSprite(1, full, spin, Color.FromHex("#FF7A6B"));
        }
        var pointer = runtime.Input.pointerPosition;
        list.AddSprite(1, full, Matrix3x2.CreateScale(20, 20) * Matrix3x2.CreateTranslation(pointer.X - 10, pointer.Y - 10), Color.FromHex("#FFC93C"));

        // The sprite overhangs this rectangle by 10 units on each side, so the clip visibly trims
        // it.
        var clip = list.AddClip(new RectF(-600, 150, 500, 60));
        list.AddSprite(1, full, Matrix3x2.CreateScale(520, 80) * Matrix3x2.CreateTranslation(-610, 140), Color.FromHex("#23426B"), clip);

        list.AddText("Brinewick", 0, 64, Matrix3x2.CreateTranslation(-300, 320), Color.FromHex("#FFF7E6"), Color.FromHex("#0E3B5C"), 3);
        // Only the first greeting uses the clip; the rows start at y 200, 144, 88, 32 and -24.
        for (var i = 0; i < Greetings.Length; i++)
            list.AddText(Greetings[i], 0, 36, Matrix3x2.CreateTranslation(-600, 200 - i * 56), Color.white, clip: i == 0 ? clip : -1);
        var rotated = Matrix3x2.CreateRotation(0.3f) * Matrix3x2.CreateTranslation(200, 0);
        list.AddText("tilted " + measurer.MeasureWidth("tilted", 0, 30).ToString("0"), 0, 30, rotated, Color.FromHex("#FFC93C"), Color.black, 2);
    }
}
