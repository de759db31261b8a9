using Brinewick.Engine.UI;

namespace Brinewick.Bench;

/// <summary>A canvas tree the drawing benchmark draws, one frame per measured iteration.</summary>
internal interface IDrawBenchmarkFrame : IDisposable
{
    CanvasSystem Canvases { get; }
}
