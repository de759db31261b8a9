using System.Numerics;
using Brinewick.Engine.Core;

namespace Brinewick.Game.UI;

/// <summary>A button that opens a window made from a template, and may hide the window it was pressed in.</summary>
public sealed class WindowMake : Component
{
    /// <summary>Which window a button makes; scenes label their buttons with it, the button itself does not read it.</summary>
    public enum UIMakeType
    {
        NONE = 0,
        UICostume = 1,
    }

    public UIMakeType _UIMakeType;

    /// <summary>The window template copied on each press.</summary>
    public GameObject? g_Window;

    /// <summary>A window hidden after the copy is made.</summary>
    public GameObject? g_Window2;

    /// <summary>Where the copy goes.</summary>
    public Transform? _MainUIParent;

    /// <summary>The copy's scale in both screen directions.</summary>
    public float fScale = 1f;

    /// <summary>The button's click handler.</summary>
    public void OnClick() => ShowWindow();

    /// <summary>
    /// Copies the template under <see cref="_MainUIParent"/>, centred and scaled by <see cref="fScale"/>, and shows
    /// the copy even when the template is kept hidden; then hides <see cref="g_Window2"/>.
    /// </summary>
    public void ShowWindow()
    {
        if (g_Window is not null)
        {
            var window = Instantiate(g_Window, _MainUIParent);
            window.transform.localPosition = Vector3.Zero;
            window.transform.localScale = new Vector3(fScale, fScale, 1f);
            window.SetActive(true);
        }
        g_Window2?.SetActive(false);
    }
}
