using Brinewick.Engine.Core;

namespace Brinewick.Game.Presentation;

/// <summary>When shown, hides every object in <see cref="g_HideObject"/> (what it replaces on screen).</summary>
public sealed class EnableHide : Component
{
    public GameObject?[] g_HideObject = [];

    protected override void OnEnable()
    {
        foreach (var target in g_HideObject)
            target?.SetActive(false);
    }
}
