using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Presentation;

/// <summary>
/// Builds the floating value texts that pools hand out, and pools of them: an icon on the left and the number on
/// its right, or both centred on the point (the icon over the number), drifting up for a second and easing out.
/// </summary>
/// <remarks>
/// Icons are drawn at their native size and, for states, enlarged (2 or 2.4 times) by the pool; each template
/// scales its icon holder so that the art kit's 64-pixel icons end up about 30 units tall either way.
/// </remarks>
public static class FloatingTextPrefabs
{
    private const float DriftSeconds = 1f;
    private const float ItemIconHolderScale = 0.45f;
    private const float StateIconHolderScale = 0.2f;

    // The icon on the left of the number, or centred over it.
    private static readonly Layout Beside = new(new Vector3(-18f, 0f, 0f), new Vector3(78f, 2f, 0f), HorizontalAlign.Left);
    private static readonly Layout Over = new(new Vector3(0f, 34f, 0f), Vector3.Zero, HorizontalAlign.Center);

    /// <summary>A hidden item text (gold, pearls, kindness) under <paramref name="parent"/>.</summary>
    public static pool_child ItemText(Transform parent) => Build(parent, "ItemText", "icon/gold", ItemIconHolderScale, Beside);

    /// <summary>A hidden state text (heart, cleanliness) under <paramref name="parent"/>.</summary>
    public static pool_child StateText(Transform parent) => Build(parent, "StateText", "icon/heart", StateIconHolderScale, Beside);

    /// <summary>A hidden item text centred on its point, its icon over its number, under <paramref name="parent"/>.</summary>
    public static pool_child ItemTextCentre(Transform parent) =>
        Build(parent, "ItemText_Center", "icon/gold", ItemIconHolderScale, Over);

    /// <summary>A pool named <paramref name="name"/> of <paramref name="count"/> texts made by <paramref name="make"/>, all under <paramref name="parent"/>.</summary>
    public static ObjectPool Pool(Transform parent, string name, int count, Func<Transform, pool_child> make)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        var pool = AddChild(parent, name).AddComponent<ObjectPool>();
        pool.g_Object = [.. Enumerable.Range(0, count).Select(_ => make(parent).gameObject)];
        return pool;
    }

    private static pool_child Build(Transform parent, string name, string icon, float iconHolderScale, Layout layout)
    {
        var root = AddChild(parent, name);
        root.SetActive(false);

        var drift = root.AddComponent<TweenPosition>();
        drift.duration = DriftSeconds;
        drift.method = EaseMethod.EaseOut;
        drift.enabled = false;

        var holder = AddChild(root.transform, "IconHolder");
        holder.transform.localPosition = layout.IconAt;
        holder.transform.localScale = new Vector3(iconHolderScale, iconHolderScale, 1f);
        var image = AddChild(holder.transform, "Icon").AddComponent<Image>();
        image.sprite = icon;
        image.raycastTarget = false;

        var label = AddChild(root.transform, "Value").AddComponent<Label>();
        label.transform.localPosition = layout.ValueAt;
        label.size = new Vector2(150f, 40f);
        label.fontSize = 30f;
        label.wrap = false;
        label.horizontalAlign = layout.ValueAlign;
        label.verticalAlign = VerticalAlign.Middle;
        label.outlineColor = Palette.DeepWater;
        label.outlineWidth = 2f;

        var text = root.AddComponent<pool_child>();
        (text._tweenPosition, text.image_icon, text.text_Value) = (drift, image, label);
        return text;
    }

    private readonly record struct Layout(Vector3 IconAt, Vector3 ValueAt, HorizontalAlign ValueAlign);

    private static GameObject AddChild(Transform parent, string name)
    {
        var child = new GameObject(name);
        child.transform.SetParent(parent, worldPositionStays: false);
        return child;
    }
}
