using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Staff;

/// <summary>
/// One position of a job panel: locked with its price and buy button, free, or held by a worker shown with their
/// portrait, name, age, gender, skills, career and wage. A press on an open position opens the staff room to fill it.
/// </summary>
public sealed partial class UIWorkerList : Component
{
    /// <summary>The position, 1..N.</summary>
    public int iSlotIndex;

    /// <summary>What the position shows of its worker.</summary>
    public WorkerLabels _labels = new();

    /// <summary>The tile, which wears the look of the position's state.</summary>
    public Image? image_Tile;

    /// <summary>The held position's worker.</summary>
    public GameObject? g_Info;

    /// <summary>The free position's look.</summary>
    public GameObject? g_Empty;

    /// <summary>The locked position's price and buy button.</summary>
    public GameObject? g_Lock;

    /// <summary>The tile's pictures: held, free and locked.</summary>
    public string?[] sprite_Tile = new string?[3];

    /// <summary>
    /// Shows the position holding <paramref name="_workerIndex"/> (below 1 for free) with <paramref name="lockState"/>
    /// (0 or less while not bought; position 1 is always open).
    /// </summary>
    public void InitWorkerList(int _workerIndex, int lockState)
    {
        var locked = lockState <= 0 && iSlotIndex != 1;
        var held = !locked && _workerIndex >= 1;
        g_Lock?.SetActive(locked);
        g_Empty?.SetActive(!locked && !held);
        g_Info?.SetActive(held);
        if (image_Tile is not null)
            image_Tile.sprite = sprite_Tile[locked ? 2 : held ? 0 : 1];
        if (image_Tile?.GetComponent<Button>() is { } press)
            press.isEnabled = !locked;
        if (!held)
            return;
        _labels.SetFonts();
        _labels.Show(_workerIndex, WorkerLabels.Marking.AllBest);
    }
}
