/*
 * Assembles the speed button from one object: an Image for the picture, a GameSpeedButton that
 * switches the speed, and a Button that passes clicks to it.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.UI;

public sealed partial class GameSpeedButton
{
    /// <summary>Builds the speed button centred at <paramref name="position"/> under <paramref name="parent"/>.</summary>
    public static GameSpeedButton Create(Transform parent, Vector2 position, GameManager? gameManager = null)
    {
        var node = new GameObject(nameof(GameSpeedButton));
        node.transform.SetParent(parent, worldPositionStays: false);
        node.transform.localPosition = new Vector3(position, 0);
        var image = node.AddComponent<Image>();
        var speed = node.AddComponent<GameSpeedButton>();
        speed._gameManager = gameManager;
        speed.image_SpeedImage = image;
        // Needs the image assigned above, since ShowSpeed returns early while it is null; a
        // GAME_SPEED of 2 picks index 1, "ui/speed_2".
        speed.ShowSpeed();
        node.AddComponent<Button>().onClick += speed.OnClick;
        return speed;
    }
}
