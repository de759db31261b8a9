using System.Diagnostics.CodeAnalysis;
using Brinewick.Engine.Core;

namespace Brinewick.Game.Presentation;

/// <summary>Lets a button play one of the common click sounds through the effect manager.</summary>
public sealed class PlaySoundButton : Component
{
    /// <summary>Plays the click sound numbered <paramref name="index"/>: 1..3 the base clicks, 11 the tab click; any other number nothing.</summary>
    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "Bound to buttons in the game's rules.")]
    public void PlaySound(int index)
    {
        var manager = Sound_EffectManager._incetance;
        if (manager is null)
            return;
        var clip = index switch
        {
            1 => manager._ButtonBase01,
            2 => manager._ButtonBase02,
            3 => manager._ButtonBase03,
            11 => manager._ButtonTab01,
            _ => null,
        };
        if (clip is not null)
            manager.PlaySound(clip);
    }
}
