using Brinewick.Engine.Core;

namespace Brinewick.Game.Fish;

public sealed partial class FishManager
{
    /// <summary>
    /// Builds the game scene's fish keeper under <paramref name="canvasRoot"/> with the hidden fish management panel,
    /// and enters the panel in the view manager's directory. The live fish are made on the next frame, into the
    /// hall's tanks once the scene has them.
    /// </summary>
    public static FishManager Create(Transform canvasRoot, UIManager? views)
    {
        ArgumentNullException.ThrowIfNull(canvasRoot);
        var holder = new GameObject(nameof(FishManager));
        holder.transform.SetParent(canvasRoot, worldPositionStays: false);
        var manager = holder.AddComponent<FishManager>();
        var panel = UIFishManager.Create(canvasRoot, manager);
        if (views is not null)
            views._uiFishManager = panel;
        return manager;
    }
}
