/*
 * Turns a finished draw list into sprite-batch arguments once, then replays them on each Draw
 * call. The constructor sends each command to AddSprite or AddLabel, which fill two separate lists
 * and note the kind in a shared order list. Draw follows that order with one cursor per list, so
 * each flag must have exactly one matching entry. The textures and fonts come from the caller and
 * must stay alive while frames are drawn.
 */
using Brinewick.Desktop.Rendering;
using Brinewick.Engine.Rendering;
using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Brinewick.Bench;

/// <summary>
/// The same sprites and strings as a draw list, worked out once into plain sprite-batch arguments:
/// what drawing costs with no tree, no draw list and no per-frame conversion at all.
/// </summary>
internal sealed class DrawBenchmarkBareFrame : IDisposable
{
    private readonly SpriteBatch _batch;
    private readonly List<Sprite> _sprites = [];
    private readonly List<Label> _labels = [];
    // In the draw list's order, so both sides draw the same picture: true for a sprite, false for a label.
    private readonly List<bool> _order = [];

    public DrawBenchmarkBareFrame(GraphicsDevice device, DrawList list, PictureTextures pictures, FontFaces fonts)
    {
        _batch = new SpriteBatch(device);
        foreach (var command in list.Commands)
        {
            if (command.Kind == DrawKind.Sprite)
                AddSprite(command, pictures);
            else
                AddLabel(command, fonts);
        }
    }

    public int SpriteCount => _sprites.Count;

    public int LabelCount => _labels.Count;

    public void Draw()
    {
        // Deferred mode keeps the order of the calls, which the overlap of sprites and labels
        // depends on. AlphaBlend expects premultiplied colours, which is why the stored ones go
        // through Premultiplied.
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
        int sprite = 0, label = 0;
        foreach (var isSprite in _order)
        {
            if (isSprite)
            {
                var s = _sprites[sprite++];
                _batch.Draw(s.Texture, s.Position, s.Source, s.Color, s.Rotation, XnaVector2.Zero, s.Scale, SpriteEffects.None, 0f);
                continue;
            }
            var l = _labels[label++];
            // The outline goes first so that the fill, drawn at the unshifted position, lands on
            // top of it.
            if (l.Outline is { } outline)
                l.Font.DrawText(_batch, l.Text, l.Position - new XnaVector2(l.OutlineAmount), outline, effect: FontSystemEffect.Stroked, effectAmount: l.OutlineAmount);
            l.Font.DrawText(_batch, l.Text, l.Position, l.Color);
        }
        _batch.End();
    }

    public void Dispose() => _batch.Dispose();

    private void AddSprite(in DrawCommand command, PictureTextures pictures)
    {
        // A picture without a texture is dropped before its flag is added, so the order list and
        // the sprite list stay in step and SpriteCount leaves it out.
        if (!pictures.TryGet(command.Picture, out var texture, out var region))
            return;
        var source = CanvasPixels.SourceTexels(region, command.Source);
        var corners = QuadPlacement.ForSprite(command.Transform);
        var (rotation, scale) = BatchArguments(corners, source.Width, source.Height);
        _order.Add(true);
        _sprites.Add(new Sprite(texture, new XnaVector2(corners.TopLeft.X, corners.TopLeft.Y), source, Premultiplied(command.Tint),
            rotation, scale));
    }

    // The rotation and per-texel scale that make a sprite batch cover the quad's corners.
    private static (float Rotation, XnaVector2 Scale) BatchArguments(SpriteCorners corners, int texelWidth, int texelHeight)
    {
        var alongX = corners.TopRight - corners.TopLeft;
        var alongY = corners.BottomLeft - corners.TopLeft;
        var rotation = MathF.Atan2(alongX.Y, alongX.X);
        var (sin, cos) = MathF.SinCos(rotation);
        // Measures the left edge at right angles to the top edge, so a mirrored quad gives a
        // negative height and any skew is lost. With a top edge of (0, 100) and a left edge of
        // (-50, 0), the rotation is a quarter turn, sin is 1, cos is 0 and the height is 50.
        var height = alongY.Y * cos - alongY.X * sin;
        return (rotation, new XnaVector2(alongX.Length() / texelWidth, height / texelHeight));
    }

    private void AddLabel(in DrawCommand command, FontFaces fonts)
    {
        var place = QuadPlacement.ForText(command.Transform);
        var font = fonts.Get(command.FontSlot, (int)MathF.Round(command.FontSize));
        // Null means no outline pass. A width above zero always gets at least one pixel: 0.4
        // rounds to 0 and is raised to 1.
        XnaColor? outline = command.OutlineWidth > 0 ? Premultiplied(command.OutlineColor) : null;
        _order.Add(false);
        _labels.Add(new Label(font, command.Text!, new XnaVector2(place.Position.X, place.Position.Y), Premultiplied(command.Tint),
            outline, Math.Max(1, (int)MathF.Round(command.OutlineWidth))));
    }

    private static XnaColor Premultiplied(Engine.Rendering.Color c) => new(c.r * c.a, c.g * c.a, c.b * c.a, c.a);

    private readonly record struct Sprite(Texture2D Texture, XnaVector2 Position, Rectangle Source, XnaColor Color, float Rotation, XnaVector2 Scale);

    private sealed record Label(DynamicSpriteFont Font, string Text, XnaVector2 Position, XnaColor Color, XnaColor? Outline, int OutlineAmount);
}
