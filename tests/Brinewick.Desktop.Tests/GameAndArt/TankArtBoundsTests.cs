using Brinewick.Art.Pictures;
using Brinewick.Game.Day;

namespace Brinewick.Desktop.Tests.GameAndArt;

/// <summary>
/// The tank pictures are drawn around the swim bounds, in a project that cannot see the game's table; the two
/// copies must agree, or fish swim through the glass.
/// </summary>
public class TankArtBoundsTests
{
    [Fact]
    public void Every_tank_picture_is_drawn_around_the_game_s_swim_bounds()
    {
        for (var zone = 0; zone < TankPictures.Tanks.Count; zone++)
        {
            var game = zone == 2 ? GameManager.BowlSize03 : GameManager.BowlSize;
            var art = TankPictures.Tanks[zone].Bounds;
            Assert.Equal(game.GetLength(0), art.Count);
            for (var level = 0; level < art.Count; level++)
            {
                var expected = (game[level, 0], game[level, 1], game[level, 2], game[level, 3]);
                Assert.Equal(expected, art[level]);
            }
        }
    }
}
