/*
 * Replays a frame's draw commands in list order, so later ones cover earlier ones. Draw first
 * uploads the atlas pages the frame needs and turns its clips into pixel rectangles, then sends
 * each command to DrawSprite or DrawText. Both work out a placement and a premultiplied colour and
 * queue quads in the shared batch, directly or through the font. The batch holds quads back until
 * the texture or clip changes or it fills up, so Draw has to end with a flush.
 */
using Brinewick.Engine.Rendering;
using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using EngineColor = Brinewick.Engine.Rendering.Color;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Brinewick.Desktop.Rendering;

/// <summary>
/// Draws a frame's draw list onto the canvas render target. Sprites and glyphs go through one quad
/// batch, which draws whenever the texture or the clip changes; glyphs come from the glyph cache, which
/// shares the first atlas page with the window skin.
/// </summary>
internal sealed class DrawListRenderer : IDisposable
{
    private readonly QuadBatch _batch;
    private readonly PictureTextures _pictures;
    private readonly FontFaces _fonts;
    /// <summary>
    /// Refilled each frame and indexed by a command's Clip, so it must keep the order of the list's
    /// clips.
    /// </summary>
    private readonly List<Rectangle> _scissors = [];

    public DrawListRenderer(GraphicsDevice device, PictureTextures pictures, FontFaces fonts)
    {
        _pictures = pictures;
        _fonts = fonts;
        _batch = new QuadBatch(device);
    }

    /// <summary>Draws the commands, back to front, onto the current render target (the 1280×720 canvas).</summary>
    public void Draw(DrawList list)
    {
        // Has to come before the loop: TryGet reports false for a page that is not uploaded, and
        // its sprites would be skipped.
        _pictures.UploadPagesOf(list);
        PrepareScissors(list.Clips);
        var commands = list.Commands;
        _batch.Begin();
        var scissor = CanvasPixels.FullCanvas;
        _batch.SetScissor(scissor);

        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            // A negative or out-of-range clip index means unclipped.
            var wanted = command.Clip < 0 || command.Clip >= _scissors.Count ? CanvasPixels.FullCanvas : _scissors[command.Clip];
            // Setting a scissor flushes the batch, so it is done only on a real change; neighbours
            // with equal clips stay in one draw call.
            if (wanted != scissor)
            {
                scissor = wanted;
                _batch.SetScissor(scissor);
            }

            // An empty clip hides everything under it, so the command is dropped before any
            // placement work.
            if (scissor.Width == 0 || scissor.Height == 0)
                continue;
            if (command.Kind == DrawKind.Sprite)
                DrawSprite(command);
            else
                DrawText(command);
        }

        // Without this the last run of quads would stay queued and be lost when the next Begin
        // resets the count.
        _batch.Flush();
    }

    /// <summary>
    /// The pictures and fonts were passed in and are not disposed here.
    /// </summary>
    public void Dispose() => _batch.Dispose();

    private void DrawSprite(in DrawCommand command)
    {
        if (command.Tint.a <= 0 || !_pictures.TryGet(command.Picture, out var texture, out var region))
            return;

        var source = CanvasPixels.SourceTexels(region, command.Source);
        if (source.Width <= 0 || source.Height <= 0)
            return;

        var corners = QuadPlacement.ForSprite(command.Transform);
        if (!corners.HasArea)
            return;

        var color = Premultiplied(command.Tint);
        // Divides by the texture's size, not the atlas page's, because the first page's texture
        // has extra glyph rows below the pictures: row 512 of a 1024-row page with 1024 more rows
        // is v = 0.25.
        float u0 = (float)source.Left / texture.Width, u1 = (float)source.Right / texture.Width;
        float v0 = (float)source.Top / texture.Height, v1 = (float)source.Bottom / texture.Height;
        var topLeft = Vertex(corners.TopLeft, color, u0, v0);
        var topRight = Vertex(corners.TopRight, color, u1, v0);
        var bottomLeft = Vertex(corners.BottomLeft, color, u0, v1);
        var bottomRight = Vertex(corners.BottomRight, color, u1, v1);
        _batch.DrawQuad(texture, ref topLeft, ref topRight, ref bottomLeft, ref bottomRight);
    }

    private static VertexPositionColorTexture Vertex(System.Numerics.Vector2 at, XnaColor color, float u, float v) =>
        new(new Vector3(at.X, at.Y, 0), color, new XnaVector2(u, v));

    private void DrawText(in DrawCommand command)
    {
        if (string.IsNullOrEmpty(command.Text) || command.Tint.a <= 0 || command.FontSize <= 0)
            return;

        var place = QuadPlacement.ForText(command.Transform);
        if (!place.IsVisible)
            return;

        // Glyphs are rasterised at the size they appear, so scaled labels stay sharp.
        var shown = command.FontSize * MathF.Abs(place.Scale.Y);
        // Example: size 20 under a scale of 1.5 shows at 30, so glyphs are rasterised at 30
        // pixels, residual is 20/30 and the final scale is 1.5 × 20/30 = 1. Only the rounding
        // remainder, or a stretch in X, is left to scaling.
        var pixelSize = Math.Max(1, (int)MathF.Round(shown));
        var font = _fonts.Get(command.FontSlot, pixelSize);
        var residual = command.FontSize / pixelSize;
        var scale = new XnaVector2(place.Scale.X * residual, place.Scale.Y * residual);
        var position = ToXna(place.Position);

        if (command.OutlineWidth > 0 && command.OutlineColor.a > 0)
        {
            // The stroke is given in label units and converted to glyph pixels: width 2 at size
            // 20, rasterised at 30, gives 3. It is at least 1, so a thin outline does not vanish.
            var amount = Math.Max(1, (int)MathF.Round(command.OutlineWidth * pixelSize / command.FontSize));
            // A stroked glyph is larger by the stroke on each side; shift it back so the fill lines up.
            var offset = new XnaVector2(-amount * scale.X, -amount * scale.Y);
            // Drawn before the fill so the fill covers its middle. The offset is turned with the
            // label, since it is measured along the text's own axes.
            font.DrawText(_batch, command.Text, position + Rotate(offset, place.Rotation), Premultiplied(command.OutlineColor),
                place.Rotation, XnaVector2.Zero, scale, effect: FontSystemEffect.Stroked, effectAmount: amount);
        }

        font.DrawText(_batch, command.Text, position, Premultiplied(command.Tint), place.Rotation, XnaVector2.Zero, scale);
    }

    private void PrepareScissors(IReadOnlyList<RectF> clips)
    {
        _scissors.Clear();
        foreach (var clip in clips)
            _scissors.Add(CanvasPixels.Scissor(clip));
    }

    /// <summary>
    /// The batch blends with AlphaBlend, which expects colour already multiplied by alpha: (1, 0.5,
    /// 0) at alpha 0.5 becomes (0.5, 0.25, 0, 0.5).
    /// </summary>
    private static XnaColor Premultiplied(EngineColor c) => new(c.r * c.a, c.g * c.a, c.b * c.a, c.a);

    private static XnaVector2 ToXna(System.Numerics.Vector2 v) => new(v.X, v.Y);

    private static XnaVector2 Rotate(XnaVector2 v, float angle)
    {
        if (angle == 0)
            return v;
        var (sin, cos) = MathF.SinCos(angle);
        return new XnaVector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
