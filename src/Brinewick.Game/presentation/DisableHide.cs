using Brinewick.Engine.Core;

namespace Brinewick.Game.Presentation;

/// <summary>When hidden, makes sure something stays hidden: its own object for <see cref="iDisableType"/> 0, otherwise <see cref="g_Window"/>.</summary>
public sealed class DisableHide : Component
{
    public int iDisableType;
    public GameObject? g_Window;

    protected override void OnDisable()
    {
        if (iDisableType == 0)
            gameObject.SetActive(false);
        else
            g_Window?.SetActive(false);
    }
}
