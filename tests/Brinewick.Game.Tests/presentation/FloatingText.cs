/*
 * Assembles a pool_child by hand for tests that need a floating text without loading a scene.
 * Create wires the tween, label and icon into the component's fields and returns it hidden, ready
 * to be pooled or copied.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using Brinewick.Game.Presentation;

namespace Brinewick.Game.Tests.Presentation;

/// <summary>Builds a hidden floating value text as the scenes set one up: an icon, a number and a one-second drift.</summary>
public static class FloatingText
{
    public static pool_child Create(string name, string icon = "icon/ticket")
    {
        var root = new GameObject(name);
        // Hidden and with the tween disabled, so nothing drifts until a test hands the text out.
        root.SetActive(false);
        var drift = root.AddComponent<TweenPosition>();
        drift.duration = 1f;
        drift.enabled = false;

        var text = root.AddComponent<pool_child>();
        text._tweenPosition = drift;
        text.text_Value = Child(root, "Value").AddComponent<Label>();
        text.image_icon = Child(root, "Icon").AddComponent<Image>();
        text.image_icon.sprite = icon;
        return text;
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(name);
        child.transform.SetParent(parent.transform, worldPositionStays: false);
        return child;
    }
}
