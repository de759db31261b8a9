using System.Numerics;

namespace Brinewick.Game.Day;

/// <summary>
/// A visitor that can stroll across the title screen. The title places a copy of a visitor template at one edge,
/// facing its way, and hands it the point at the other edge to walk to.
/// </summary>
public interface IIntroGuest
{
    /// <summary>Walks to <paramref name="_DestinyPos"/>: <paramref name="_randDir"/> 1 leftwards, 0 rightwards.</summary>
    void moveHumanIntro(int _randDir, Vector3 _DestinyPos);
}
