using Brinewick.Engine.Core;

namespace Brinewick.Game.UI;

/// <summary>
/// A fishing zone to choose in the fishing park. Each time the fishing park is shown the card shows its lock while
/// the rank does not yet open the zone; pressing it asks the view manager to enter the zone either way, which
/// refuses a locked one with its toast.
/// </summary>
public sealed class FishingZoneButton : Component
{
    /// <summary>The zone: 1 lake, 2 ocean, 3 deep sea.</summary>
    public int iZone = 1;

    /// <summary>The lock laid over the card.</summary>
    public GameObject? g_Lock;

    protected override void OnEnable() => g_Lock?.SetActive(!UIManager.ZoneOpen(iZone));
}
