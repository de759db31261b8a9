/*
 * Builds a gallery scene that shows the ways an image can be drawn, side by side. Build lays out
 * the fixed examples itself and leaves gauges and the heart to two helpers. The moving ones get a
 * FillSweep, which sets their fill on each update from the shared clock; with the same default
 * period, they rise and fall in step.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>Pictures drawn whole, nine-sliced at several sizes, filled as gauges, mirrored and at native size.</summary>
internal sealed class ImagesScene : IGallerySceneSource
{
    public void Register(GalleryRegistry gallery) => gallery.Add("UI kit/Images", Build);

    private static void Build(Transform stage)
    {
        AddHeading(stage, "Nine-sliced panels", new Vector2(-440, 280));
        AddImage(stage, "ui/panel", new Vector2(-370, 170), new Vector2(140, 140), ImageType.Sliced);
        AddImage(stage, "ui/panel", new Vector2(-140, 170), new Vector2(280, 160), ImageType.Sliced);
        AddImage(stage, "ui/panel", new Vector2(150, 170), new Vector2(260, 100), ImageType.Sliced);
        // Left at the default Simple type, so the whole picture, borders included, is stretched to
        // 160 × 100 for comparison.
        var stretched = AddImage(stage, "ui/panel", new Vector2(380, 170), new Vector2(160, 100));
        AddLabel(stretched.transform, "stretched,\nnot sliced", Vector2.Zero, new Vector2(140, 80), 18, Palette.Navy);

        AddHeading(stage, "Gauges", new Vector2(-440, 50));
        var amounts = new[] { 0.25f, 0.6f, 1f };
        for (var i = 0; i < amounts.Length; i++)
            AddGauge(stage, new Vector2(-300, -10 - i * 50), amounts[i], sweep: false);
        // Takes the place of a fourth row: -10 - 3 × 50 = -160. The amount 0 holds only until
        // FillSweep's first update.
        AddGauge(stage, new Vector2(-300, -160), 0, sweep: true);
        AddHeartMeter(stage, new Vector2(-20, -70));

        AddHeading(stage, "Mirrored and native size", new Vector2(100, 50));
        // Each entry holds flipX, flipY and the caption.
        var flips = new[] { (false, false, "as drawn"), (true, false, "flipped across"), (false, true, "flipped down") };
        for (var i = 0; i < flips.Length; i++)
        {
            var position = new Vector2(160 + i * 120, -20);
            var arrow = AddImage(stage, "ui/arrow", position, new Vector2(64, 64));
            arrow.flipX = flips[i].Item1;
            arrow.flipY = flips[i].Item2;
            AddLabel(stage, flips[i].Item3, position + new Vector2(0, -56), new Vector2(116, 30), 16, Palette.Navy);
        }
        var native = AddImage(stage, "ui/close", new Vector2(220, -170), new Vector2(10, 10));
        // Replaces the 10 × 10 given above with the picture's own size.
        native.SetNativeSize();
        AddLabel(stage, "native size", new Vector2(340, -170), new Vector2(160, 30), 18, Palette.Navy, HorizontalAlign.Left);
    }

    /// <summary>A gauge: the skin's sliced trough with a filled bar inside it, so the fill never squeezes the round ends.</summary>
    private static void AddGauge(Transform stage, Vector2 position, float amount, bool sweep)
    {
        var size = new Vector2(300, 30);
        AddImage(stage, "ui/gauge_back", position, size, ImageType.Sliced);
        // Taking 14 off each dimension leaves a 286 × 16 bar, with 7 units of trough showing on
        // every side.
        var fill = AddImage(stage, "ui/white", position, size - new Vector2(14, 14), ImageType.Filled, Palette.Gold);
        fill.fillAmount = amount;
        // P0 multiplies by 100 and follows the current culture, so 0.25 may read "25%" or "25 %".
        var caption = sweep ? "moving" : $"{amount:P0}";
        AddLabel(stage, caption, position + new Vector2(200, 0), new Vector2(90, 30), 18, Palette.Navy, HorizontalAlign.Left);
        // FillSweep does nothing while its image is null, so it has to be told which one to move.
        if (sweep)
            fill.gameObject.AddComponent<FillSweep>().image = fill;
    }

    /// <summary>A heart that fills from the bottom over a faint copy of itself.</summary>
    private static void AddHeartMeter(Transform stage, Vector2 position)
    {
        // Both hearts need the same position and size, or the fill would not line up with its
        // faint backdrop.
        AddImage(stage, "icon/heart", position, new Vector2(96, 96), tint: Palette.Navy.WithAlpha(0.25f));
        var fill = AddImage(stage, "icon/heart", position, new Vector2(96, 96), ImageType.Filled);
        fill.fillMethod = FillMethod.Vertical;
        fill.gameObject.AddComponent<FillSweep>().image = fill;
    }
}
