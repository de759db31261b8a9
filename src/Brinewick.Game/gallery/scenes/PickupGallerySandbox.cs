namespace Brinewick.Game.Gallery;

/// <summary>
/// Runs a pickup scene on a store of its own, so the pearls it collects never reach the player's saves, with the
/// tank levels the scene asks for; the previous store and levels come back when the scene goes.
/// </summary>
internal sealed class PickupGallerySandbox : GallerySandbox
{
    private readonly int[] _previousLevels = new int[UIBowlManager.m_iBowlUpgradeLevel.Length];

    /// <summary>Switches to a fresh in-memory store with the tank upgrade levels of <paramref name="levels"/> (by upgrade index).</summary>
    public void Enter(IReadOnlyDictionary<int, int> levels)
    {
        UIBowlManager.m_iBowlUpgradeLevel.CopyTo(_previousLevels);
        UseFreshStore();
        Array.Clear(UIBowlManager.m_iBowlUpgradeLevel);
        foreach (var (upgrade, level) in levels)
            UIBowlManager.m_iBowlUpgradeLevel[upgrade] = level;
    }

    protected override void RestoreState() => _previousLevels.CopyTo(UIBowlManager.m_iBowlUpgradeLevel);
}
