using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Presentation;

/// <summary>
/// Makes one-off copies of effect templates where pooling is not worth it. Each copy removes itself (with
/// <see cref="TimeDestroy"/>, for example). The first manager lives across scene loads; later ones remove
/// themselves with the log line "A singleton already exists! Destroying new one.".
/// </summary>
public sealed class EffectManager : Singleton<EffectManager>
{
    public GameObject? g_FishMakeEff;
    public GameObject? g_HitEffect;
    public GameObject? g_GetCollectionEff;
    public GameObject? g_BossDieEffect;

    /// <summary>The live manager, else the first one in the loaded scenes, else a new object "EffectManager" carrying one.</summary>
    public static EffectManager Instance =>
        Singletons.InstanceOf<EffectManager>()
        ?? FindObjectOfType<EffectManager>()
        ?? new GameObject("EffectManager").AddComponent<EffectManager>();

    /// <summary>Copies <paramref name="effect"/> and puts the copy at local position <paramref name="pos"/>.</summary>
    /// <returns>The copy, or <c>null</c> when there is no template.</returns>
    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "An instance operation of the effect manager in the game's rules.")]
    public GameObject? MakeEffect(GameObject? effect, Vector3 pos)
    {
        if (!HasTemplate(effect))
            return null;
        var copy = Instantiate(effect);
        copy.transform.localPosition = pos;
        return copy;
    }

    /// <summary>Copies <paramref name="effect"/> under <paramref name="parent"/>, at a local or world position, with a local scale.</summary>
    /// <returns>The copy, or <c>null</c> when there is no template.</returns>
    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "An instance operation of the effect manager in the game's rules.")]
    public GameObject? MakeEffect(GameObject? effect, Vector3 pos, Vector3 scale, Transform? parent, bool isLocal)
    {
        if (!HasTemplate(effect))
            return null;
        var copy = Instantiate(effect, parent);
        if (isLocal)
            copy.transform.localPosition = pos;
        else
            copy.transform.position = pos;
        copy.transform.localScale = scale;
        return copy;
    }

    private static bool HasTemplate([NotNullWhen(true)] GameObject? effect)
    {
        if (effect is { IsAlive: true })
            return true;
        Log.Warning("EffectManager was asked for an effect without a template; nothing made.");
        return false;
    }
}
