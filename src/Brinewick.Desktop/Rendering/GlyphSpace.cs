using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Brinewick.Desktop.Rendering;

/// <summary>A texture the glyph cache shares with pictures, and the part of it the pictures already use.</summary>
internal sealed record GlyphSpace(Texture2D Texture, Rectangle UsedByPictures);
