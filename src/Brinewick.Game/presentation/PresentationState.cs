namespace Brinewick.Game.Presentation;

/// <summary>The presentation's part of the game state: the effect player effects are played on.</summary>
public sealed class PresentationState
{
    /// <summary>The live effect player; see <see cref="Sound_EffectManager._incetance"/>.</summary>
    public Sound_EffectManager? SoundEffects { get; set; }
}
