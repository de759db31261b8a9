namespace Brinewick.Game.Decor;

/// <summary>
/// The park's part of the game state: the shops' levels, the show chosen in the booking panel, the day a booked show
/// belongs to, and the scene's <see cref="ParkManager"/>. The level array belongs to the state and is never
/// replaced, so the static name that hands it out stays valid.
/// </summary>
public sealed class ParkState
{
    /// <summary>Level by shop index (entry 0 unused); see <see cref="UIParkShopManager.m_iParkShopLevel"/>.</summary>
    public int[] ShopLevels { get; } = new int[ParkShopTable.ShopCount + 1];

    /// <summary>The show chosen in the booking panel, 0 for none; see <see cref="UIParkEventList.m_iSelectEvent"/>.</summary>
    public int SelectedEvent { get; set; }

    /// <summary>The show booked and paid for, 0 for none: it runs until the day it was booked for closes or passes.</summary>
    public int BookedEvent { get; set; }

    /// <summary>The play day the booked show was paid for.</summary>
    public int BookedDay { get; set; }

    /// <summary>The park scene's manager; see <see cref="ParkManager._incetance"/>.</summary>
    public ParkManager? Manager { get; set; }
}
