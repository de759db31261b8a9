using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.UI;

/// <summary>
/// The HUD's speed button. It switches the game between speed 1 and 2 through its game manager
/// (<see cref="GameManager.SetGameSpeed"/>) and shows the picture of the speed; without a game manager it only
/// switches <see cref="GameManager.GAME_SPEED"/> and its picture.
/// </summary>
public sealed partial class GameSpeedButton : Component
{
    private const int SpeedTutorialStep = 19;

    /// <summary>The scene's game manager.</summary>
    public GameManager? _gameManager;

    /// <summary>The pictures of speed 1 and speed 2.</summary>
    public string[] sprite_SpeedImages = ["ui/speed_1", "ui/speed_2"];

    /// <summary>The button's picture.</summary>
    public Image? image_SpeedImage;

    protected override void Start() => ShowSpeed();

    /// <summary>The button's click handler.</summary>
    public void OnClick() => SetSpeed();

    /// <summary>Plays the click, switches speed 1 to 2 and 2 to 1, shows its picture and moves the tutorial on from its speed step.</summary>
    public void SetSpeed()
    {
        var sounds = Sound_EffectManager._incetance;
        sounds?.PlaySound(sounds._ButtonBase01);
        var speed = GameManager.GAME_SPEED == 2 ? 1 : 2;
        if (_gameManager is { IsAlive: true } game)
            game.SetGameSpeed(speed);
        else
            GameManager.GAME_SPEED = speed;
        ShowSpeed();
        if (WindowSeams.TutorialStep() == SpeedTutorialStep)
            WindowSeams.AdvanceTutorialTo(SpeedTutorialStep + 1);
    }

    /// <summary>Shows the picture of <see cref="GameManager.GAME_SPEED"/>; a speed outside 1..2 shows as the nearer one.</summary>
    public void ShowSpeed()
    {
        if (image_SpeedImage is null || sprite_SpeedImages.Length == 0)
            return;
        var picture = Math.Clamp(GameManager.GAME_SPEED - 1, 0, sprite_SpeedImages.Length - 1);
        image_SpeedImage.sprite = sprite_SpeedImages[picture];
        image_SpeedImage.SetNativeSize();
    }
}
