using Brinewick.Engine.Hosting;
using Brinewick.Engine.Input;
using Brinewick.Engine.Rendering;

namespace Brinewick.Desktop.Hosting;

/// <summary>The running game as the window sees it: a runtime to feed and step, and what draws it.</summary>
internal sealed class GameSession(GameRuntime runtime, IFrameDrawer drawer) : IDisposable
{
    public GameRuntime Runtime => runtime;

    public void Enqueue(InputEvent input) => runtime.Input.Enqueue(input);

    public void Step(float frameSeconds) => runtime.Step(frameSeconds);

    public void Fill(DrawList list) => drawer.Fill(list);

    public void Dispose() => runtime.Dispose();
}
