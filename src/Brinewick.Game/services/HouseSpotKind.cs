namespace Brinewick.Game.Services;

/// <summary>What of the game a house spot shows, and so which of its values fill the spot's texts.</summary>
public enum HouseSpotKind
{
    /// <summary>A featured fish: its name and what it adds to the manage value.</summary>
    Fish,

    /// <summary>The next investment: the manage value and the staff the investors ask for.</summary>
    Invest,

    /// <summary>The fishing trips.</summary>
    Fishing,

    /// <summary>The hiring screen.</summary>
    Staff,

    /// <summary>The collection book: the species on show.</summary>
    Book,
}
