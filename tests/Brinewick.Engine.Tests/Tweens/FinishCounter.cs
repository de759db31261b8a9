using Brinewick.Engine.Core;

namespace Brinewick.Engine.Tests.Tweens;

/// <summary>A component whose method serves as a finish handler, so copies can be told apart from the template.</summary>
public sealed class FinishCounter : Component
{
    public int calls;

    public void Count() => calls++;
}
