using Brinewick.Engine.Rendering;

namespace Brinewick.Desktop.Hosting;

/// <summary>Fills a frame's draw list from what the game shows after the frame's step.</summary>
internal interface IFrameDrawer
{
    /// <summary>Adds this frame's picture to <paramref name="list"/>, which the host has cleared.</summary>
    void Fill(DrawList list);
}
