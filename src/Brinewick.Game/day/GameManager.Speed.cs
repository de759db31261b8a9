using Brinewick.Engine.Core;

namespace Brinewick.Game.Day;

public sealed partial class GameManager
{
    private const int NormalGameSpeed = 1;
    private const int DoubleGameSpeed = 2;

    /// <summary>
    /// Plays the game at <paramref name="speed"/> (1 or 2; anything else is taken as the nearer of the two): game
    /// time runs that many times faster than real time, so the day's clock, the visitors, the fish and every wait
    /// in game seconds keep pace, while the interface's own animations and real-time cooldowns do not. The HUD's
    /// speed button shows it.
    /// </summary>
    public void SetGameSpeed(int speed)
    {
        GAME_SPEED = Math.Clamp(speed, NormalGameSpeed, DoubleGameSpeed);
        Runtime.Clock.timeScale = GAME_SPEED;
        // The scene may be going: a button already gone has nothing to show.
        if (_commonInfo?.speedButton is { IsAlive: true } button)
            button.ShowSpeed();
    }

    /// <summary>
    /// Back to normal speed. A faster game is a faster day in the hall: the speed goes back to 1 when the day ends
    /// (settled, on vacation, after the investors or a hospital stay), when the player leaves the hall and when
    /// the game scene goes.
    /// </summary>
    public void ResetGameSpeed() => SetGameSpeed(NormalGameSpeed);
}
