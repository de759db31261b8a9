using Brinewick.Engine.Core;

namespace Brinewick.Game.Presentation;

/// <summary>Carried by some tweened artwork in the scenes; it has no behaviour of its own.</summary>
public sealed class TweenReset1 : Component;
