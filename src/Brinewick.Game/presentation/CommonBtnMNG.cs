using Brinewick.Engine.Core;

namespace Brinewick.Game.Presentation;

/// <summary>Carried by shared button rows in the scenes; it has no behaviour of its own.</summary>
public sealed class CommonBtnMNG : Component;
