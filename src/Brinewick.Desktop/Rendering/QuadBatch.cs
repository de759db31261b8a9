using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Brinewick.Desktop.Rendering;

/// <summary>
/// Collects textured quads whose corners are already placed and draws them in as few calls as the
/// texture and clip changes allow. Sprites and glyphs share it, so a label on a button does not break
/// the batch when both live on the same atlas page.
/// </summary>
/// <remarks>
/// The canvas already knows each quad's four corners from its world matrix, so handing them over
/// directly skips the per-sprite trigonometry and sorting a sprite batch would do.
/// </remarks>
internal sealed class QuadBatch : IFontStashRenderer2, IDisposable
{
    private const int MaxQuads = 4096;

    private readonly GraphicsDevice _device;
    private readonly SpriteEffect _effect;
    private readonly RasterizerState _rasterizer;
    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[MaxQuads * 4];
    private readonly short[] _indices = BuildIndices();
    private Texture2D? _texture;
    private int _quads;

    public QuadBatch(GraphicsDevice device)
    {
        _device = device;
        // The sprite batch's own shader: the cheapest textured, tinted quad the driver knows.
        _effect = new SpriteEffect(device);
        // Mirrored quads wind the other way, so nothing is culled; clips are scissor rectangles.
        _rasterizer = new RasterizerState { CullMode = CullMode.None, ScissorTestEnable = true };
    }

    public GraphicsDevice GraphicsDevice => _device;

    /// <summary>Sets the device up for a frame drawn onto the current target in its pixels (origin top-left, y down).</summary>
    public void Begin()
    {
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.RasterizerState = _rasterizer;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        // The effect is applied once; each run of quads then only swaps the texture in its slot.
        _effect.CurrentTechnique.Passes[0].Apply();
        _quads = 0;
        _texture = null;
    }

    /// <summary>Draws what is queued, then clips what follows to <paramref name="scissor"/>.</summary>
    public void SetScissor(Rectangle scissor)
    {
        Flush();
        _device.ScissorRectangle = scissor;
    }

    public void DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        if (!ReferenceEquals(texture, _texture) || _quads == MaxQuads)
        {
            Flush();
            _texture = texture;
        }

        var at = _quads * 4;
        _vertices[at] = topLeft;
        _vertices[at + 1] = topRight;
        _vertices[at + 2] = bottomLeft;
        _vertices[at + 3] = bottomRight;
        _quads++;
    }

    /// <summary>Sends the queued quads to the device; call before anything else draws to the target.</summary>
    public void Flush()
    {
        if (_quads == 0 || _texture is null)
            return;

        _device.Textures[0] = _texture;
        _device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, _quads * 4, _indices, 0, _quads * 2);
        _quads = 0;
    }

    public void Dispose()
    {
        _effect.Dispose();
        _rasterizer.Dispose();
    }

    private static short[] BuildIndices()
    {
        var indices = new short[MaxQuads * 6];
        for (var quad = 0; quad < MaxQuads; quad++)
        {
            var corner = (short)(quad * 4);
            var at = quad * 6;
            indices[at] = corner;
            indices[at + 1] = (short)(corner + 1);
            indices[at + 2] = (short)(corner + 2);
            indices[at + 3] = (short)(corner + 1);
            indices[at + 4] = (short)(corner + 3);
            indices[at + 5] = (short)(corner + 2);
        }
        return indices;
    }
}
