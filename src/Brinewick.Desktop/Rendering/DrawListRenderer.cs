using Brinewick.Engine.Rendering;
using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using EngineColor = Brinewick.Engine.Rendering.Color;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Brinewick.Desktop.Rendering;

/// <summary>
/// Draws a frame's draw list onto the canvas render target with one sprite batch per run of commands
/// that share a clip. Sprites of one atlas page batch together; labels go through the glyph cache.
/// </summary>
internal sealed class DrawListRenderer : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly SpriteBatch _batch;
    private readonly PictureTextures _pictures;
    private readonly FontFaces _fonts;
    private readonly RasterizerState _rasterizer;
    private readonly List<Rectangle> _scissors = [];

    public DrawListRenderer(GraphicsDevice device, PictureTextures pictures, FontFaces fonts)
    {
        _device = device;
        _pictures = pictures;
        _fonts = fonts;
        _batch = new SpriteBatch(device);
        // Mirrored sprites wind the other way, so nothing is culled; clips are scissor rectangles.
        _rasterizer = new RasterizerState { CullMode = CullMode.None, ScissorTestEnable = true };
    }

    /// <summary>Draws the commands, back to front, onto the current render target (the 1280×720 canvas).</summary>
    public void Draw(DrawList list)
    {
        PrepareScissors(list.Clips);
        var commands = list.Commands;
        var open = false;
        var scissor = Rectangle.Empty;

        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            var wanted = command.Clip < 0 || command.Clip >= _scissors.Count ? CanvasPixels.FullCanvas : _scissors[command.Clip];
            if (!open || wanted != scissor)
            {
                if (open)
                    _batch.End();
                scissor = wanted;
                _device.ScissorRectangle = scissor;
                Begin();
                open = true;
            }

            if (scissor.Width == 0 || scissor.Height == 0)
                continue;
            if (command.Kind == DrawKind.Sprite)
                DrawSprite(command);
            else
                DrawText(command);
        }

        if (open)
            _batch.End();
    }

    public void Dispose()
    {
        _batch.Dispose();
        _rasterizer.Dispose();
    }

    private void Begin() => _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp,
        DepthStencilState.None, _rasterizer);

    private void DrawSprite(in DrawCommand command)
    {
        if (command.Tint.a <= 0 || !_pictures.TryGet(command.Picture, out var texture, out var region))
            return;

        var source = CanvasPixels.SourceTexels(region, command.Source);
        if (source.Width <= 0 || source.Height <= 0)
            return;

        var place = QuadPlacement.ForSprite(command.Transform, source.Width, source.Height);
        if (!place.IsVisible)
            return;
        _batch.Draw(texture, ToXna(place.Position), source, Premultiplied(command.Tint), place.Rotation,
            XnaVector2.Zero, ToXna(place.Scale), SpriteEffects.None, 0f);
    }

    private void DrawText(in DrawCommand command)
    {
        if (string.IsNullOrEmpty(command.Text) || command.Tint.a <= 0 || command.FontSize <= 0)
            return;

        var place = QuadPlacement.ForText(command.Transform);
        if (!place.IsVisible)
            return;

        // Glyphs are rasterised at the size they appear, so scaled labels stay sharp.
        var shown = command.FontSize * MathF.Abs(place.Scale.Y);
        var pixelSize = Math.Max(1, (int)MathF.Round(shown));
        var font = _fonts.Get(command.FontSlot, pixelSize);
        var residual = command.FontSize / pixelSize;
        var scale = new XnaVector2(place.Scale.X * residual, place.Scale.Y * residual);
        var position = ToXna(place.Position);

        if (command.OutlineWidth > 0 && command.OutlineColor.a > 0)
        {
            var amount = Math.Max(1, (int)MathF.Round(command.OutlineWidth * pixelSize / command.FontSize));
            // A stroked glyph is larger by the stroke on each side; shift it back so the fill lines up.
            var offset = new XnaVector2(-amount * scale.X, -amount * scale.Y);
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
