namespace Brinewick.Engine.Diagnostics;

/// <summary>
/// What a runtime holds at one moment, between frames: the counts a long run watches, since any of them growing
/// from one quiet moment to the next is something left behind.
/// </summary>
/// <param name="SceneObjects">Objects in the loaded scenes, inactive ones included.</param>
/// <param name="Components">Components on those objects, transforms included.</param>
/// <param name="UpdatingComponents">Components called every frame (Update or LateUpdate), each counted once per list.</param>
/// <param name="RunningRoutines">Frame routines that have not yet ended.</param>
/// <param name="PendingDelayedCalls">Delayed calls still to fire, repeating ones included.</param>
/// <param name="PlayingTweens">Tweens being ticked.</param>
/// <param name="PendingDestroys">Destroys requested and not yet carried out, delayed ones included.</param>
public readonly record struct RuntimeCensus(
    int SceneObjects,
    int Components,
    int UpdatingComponents,
    int RunningRoutines,
    int PendingDelayedCalls,
    int PlayingTweens,
    int PendingDestroys)
{
    /// <inheritdoc/>
    public override string ToString() =>
        $"objects {SceneObjects}, components {Components}, updating {UpdatingComponents}, routines {RunningRoutines}, delayed calls {PendingDelayedCalls}, tweens {PlayingTweens}, destroys {PendingDestroys}";
}
