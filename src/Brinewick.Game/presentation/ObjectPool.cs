using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Rendering;

namespace Brinewick.Game.Presentation;

/// <summary>
/// Hands out a fixed set of ready-made objects in turn (floating texts, bursts, bubbles) instead of creating
/// and destroying them. It never grows: once every object has been handed out, the oldest is taken over.
/// </summary>
/// <remarks>
/// Handing an object out restarts it: it is hidden and shown again at once, which replays everything it does
/// when shown (its animations and timers). Every operation returns the object it handed out, or <c>null</c> when
/// the pool has nothing to give.
/// </remarks>
public sealed class ObjectPool : Component
{
    private const int GoldItem = 1;
    private const int PearlItem = 2;
    private const int KindnessItem = 5;
    private const float KindnessIconOffset = 3.5f;
    private const int CleanlinessState = 2;
    private const int HeartState = 11;

    public GameObject?[] g_Object = [];
    public int iObjectCount;

    /// <summary>Where floating texts take their icons from; the view manager may hand in its own pictures.</summary>
    public IFloatingTextIcons icons = ArtKitFloatingTextIcons.shared;

    /// <summary>Places the next object at <paramref name="pos"/> (local or world) and restarts it.</summary>
    public GameObject? ObjectMake(Vector3 pos, bool isLocal)
    {
        var target = Next();
        if (target is null)
            return null;
        Place(target, pos, isLocal);
        Restart(target);
        return target;
    }

    /// <summary>Places the next object with a local rotation and scale, then restarts it (fish bubbles).</summary>
    public GameObject? ObjectMake(Vector3 pos, Quaternion rot, Vector3 scale, bool isLocal)
    {
        var target = Next();
        if (target is null)
            return null;
        Place(target, pos, isLocal);
        target.transform.localRotation = rot;
        target.transform.localScale = scale;
        Restart(target);
        return target;
    }

    /// <summary>Restarts the next object, then places it with a local rotation.</summary>
    public GameObject? ObjectMake(Vector3 pos, bool isLocal, Quaternion rot)
    {
        var target = NextRestarted();
        if (target is null)
            return null;
        Place(target, pos, isLocal);
        target.transform.localRotation = rot;
        return target;
    }

    /// <summary>Puts the next object back at local height <paramref name="Reset_PosY"/> (x and z kept) and restarts it.</summary>
    public GameObject? ObjectMake_ENABLE(float Reset_PosY)
    {
        var target = Next();
        if (target is null)
            return null;
        var position = target.transform.localPosition;
        target.transform.localPosition = position with { Y = Reset_PosY };
        Restart(target);
        return target;
    }

    /// <summary>Shows the next object's child named "Sprite", restarts the object and places it.</summary>
    public GameObject? ObjectMake_ITEM(Vector3 pos, bool isLocal)
    {
        var target = Next();
        if (target is null)
            return null;
        target.transform.Find("Sprite")?.gameObject.SetActive(true);
        Restart(target);
        Place(target, pos, isLocal);
        return target;
    }

    /// <summary>Restarts the next object and places it; the value is not shown.</summary>
    public GameObject? ObjectMake_ItemValue(Vector3 pos, bool isLocal, int value)
    {
        var target = NextRestarted();
        if (target is not null)
            Place(target, pos, isLocal);
        return target;
    }

    /// <summary>
    /// A floating item text: the item's icon and "+" with the value, drifting up from 40 to 110 units above
    /// <paramref name="pos"/>. Gold (1) and pearls (2) show their currency icon, kindness (5) its own icon set a
    /// little to the right; other items keep the icon the text has.
    /// </summary>
    public GameObject? ObjectMake_ItemValue(Vector3 pos, int itemIndex, int itemValue)
    {
        var target = NextRestarted();
        if (target is null || !TryGetText(target, out var text))
            return target;
        var offset = 0f;
        switch (itemIndex)
        {
            case KindnessItem:
                ShowIcon(text, icons.Currency(5));
                offset = KindnessIconOffset;
                break;
            case PearlItem:
                ShowIcon(text, icons.Currency(1));
                break;
            case GoldItem:
                ShowIcon(text, icons.Currency(0));
                break;
        }
        FloatAmount(text, pos with { X = pos.X + offset }, 40f, 110f, itemValue);
        return target;
    }

    /// <summary>
    /// A floating state text: the state's icon and its change, drifting up from 30 to 95 units above
    /// <paramref name="pos"/>; a loss in red as the plain number, anything else in white with a "+". The heart
    /// (11) and cleanliness (2) show their status icons, enlarged; other states keep the icon and its scale.
    /// </summary>
    public GameObject? ObjectMake_StateValue(Vector3 pos, int itemIndex, int itemValue)
    {
        var target = NextRestarted();
        if (target is null || !TryGetText(target, out var text))
            return target;
        switch (itemIndex)
        {
            case HeartState:
                ShowIcon(text, icons.Status(HeartState), 2.4f);
                break;
            case CleanlinessState:
                ShowIcon(text, icons.Status(CleanlinessState), 2f);
                break;
        }
        FloatAmount(text, pos, 30f, 95f, itemValue);
        if (text.text_Value is not null)
            text.text_Value.color = itemValue < 0 ? Palette.CostRed : Color.white;
        return target;
    }

    // The icon at its picture's size, and the signed amount drifting up from `from` to `to` units above pos.
    private static void FloatAmount(pool_child text, Vector3 pos, float from, float to, int amount)
    {
        text.image_icon?.SetNativeSize();
        text.Drift(new Vector3(pos.X, pos.Y + from, pos.Z), new Vector3(pos.X, pos.Y + to, pos.Z));
        if (text.text_Value is not null)
            text.text_Value.text = SignedAmount(amount);
    }

    // "+1,200" for gains and "-5" for losses: a minus sign never sits behind a plus.
    private static string SignedAmount(int value) =>
        value < 0 ? Utility.SetComma(value) : "+" + Utility.SetComma(value);

    private GameObject? Next()
    {
        if (g_Object.Length == 0)
        {
            Log.Warning($"Object pool '{name}' has no objects to hand out.");
            return null;
        }
        if (iObjectCount < 0 || iObjectCount >= g_Object.Length)
            iObjectCount = 0;
        var target = g_Object[iObjectCount];
        iObjectCount = (iObjectCount + 1) % g_Object.Length;
        if (target is { IsAlive: true })
            return target;
        Log.Warning($"Object pool '{name}' holds a missing object; nothing handed out.");
        return null;
    }

    // The next object, already shown again, for the hand-outs that set it up only once it has restarted.
    private GameObject? NextRestarted()
    {
        var target = Next();
        if (target is not null)
            Restart(target);
        return target;
    }

    private static void Place(GameObject target, Vector3 pos, bool isLocal)
    {
        if (isLocal)
            target.transform.localPosition = pos;
        else
            target.transform.position = pos;
    }

    private static void Restart(GameObject target)
    {
        target.SetActive(false);
        target.SetActive(true);
    }

    private bool TryGetText(GameObject target, out pool_child text)
    {
        text = target.GetComponent<pool_child>()!;
        if (text is not null)
            return true;
        Log.Warning($"Object pool '{name}' handed out '{target.name}', which is no floating text.");
        return false;
    }

    // An index the icon source does not know keeps the icon the text already has.
    private static void ShowIcon(pool_child text, string? picture, float? scale = null)
    {
        if (text.image_icon is null || picture is null)
            return;
        text.image_icon.sprite = picture;
        if (scale is { } uniform)
            text.image_icon.transform.localScale = new Vector3(uniform, uniform, uniform);
    }
}
