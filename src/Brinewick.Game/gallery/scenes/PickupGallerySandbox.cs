using Brinewick.Engine.Core;
using Brinewick.Engine.Storage;

namespace Brinewick.Game;

/// <summary>
/// Runs a pickup scene on a store of its own, so the pearls it collects never reach the player's saves, with the
/// tank levels the scene asks for; the previous store and levels come back when the scene goes.
/// </summary>
internal sealed class PickupGallerySandbox : Component
{
    private IKeyValueStore? _previousStore;
    private readonly int[] _previousLevels = new int[UIBowlManager.m_iBowlUpgradeLevel.Length];

    /// <summary>Switches to a fresh in-memory store with the tank upgrade levels of <paramref name="levels"/> (by upgrade index).</summary>
    public void Enter(IReadOnlyDictionary<int, int> levels)
    {
        _previousStore = StoreInUse();
        UIBowlManager.m_iBowlUpgradeLevel.CopyTo(_previousLevels);
        SettingsStore.Use(new InMemoryKeyValueStore());
        Array.Clear(UIBowlManager.m_iBowlUpgradeLevel);
        foreach (var (upgrade, level) in levels)
            UIBowlManager.m_iBowlUpgradeLevel[upgrade] = level;
    }

    // The store offers no question for whether one is installed; without one there is nothing to put back.
    private static IKeyValueStore? StoreInUse()
    {
        try
        {
            return SettingsStore.Current;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    protected override void OnDestroy()
    {
        if (_previousStore is not null)
            SettingsStore.Use(_previousStore);
        _previousLevels.CopyTo(UIBowlManager.m_iBowlUpgradeLevel);
    }
}
