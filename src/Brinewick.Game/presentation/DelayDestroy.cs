using Brinewick.Engine.Core;

namespace Brinewick.Game.Presentation;

/// <summary>
/// When shown, removes its object after <see cref="fTime"/> plus a random 3 to 16 whole seconds, so that a crowd
/// of identical copies does not vanish all at once.
/// </summary>
public sealed class DelayDestroy : Component
{
    private const int FewestExtraSeconds = 3;
    private const int MostExtraSeconds = 16;

    public float fTime;

    protected override void OnEnable() => Destroy(gameObject, fTime + DrawExtraSeconds());

    /// <summary>The extra lifetime, from the shared random: 3 to 16 inclusive.</summary>
    internal static int DrawExtraSeconds() => GameRandom.Range(FewestExtraSeconds, MostExtraSeconds + 1);
}
