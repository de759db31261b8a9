using Brinewick.Engine.Rendering;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// A named picture and the code that draws it. <see cref="Paint"/> draws into a canvas whose origin is
/// the picture's top-left corner, y down, clipped to <see cref="Width"/> × <see cref="Height"/> pixels.
/// </summary>
public sealed record PictureDefinition(string Name, int Width, int Height, SliceBorder Border, Action<SKCanvas> Paint);
