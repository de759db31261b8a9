using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Fish;

/// <summary>
/// A live exhibited fish: it swims back and forth between its tank's side walls and, independently, drifts up and
/// down between the top and the bottom, always inside the swim bounds of the tank's current level, so it carries
/// on in the larger bounds after an expansion. Three species crawl along the floor instead of drifting. A fish
/// with a bubble point blows a bubble now and then.
/// </summary>
/// <remarks>The picture faces left; swimming right turns it half round about the vertical axis.</remarks>
public sealed partial class FishAI : Component
{
    private const float VerticalSpeedShare = 0.3f;
    private const float FloorHeight = -62f;
    private const float DeepFloorHeight = -73f;
    private const int DeepFloorLevel = 5;
    private const float FirstBubbleMin = 2.888f;
    private const float FirstBubbleMax = 7.888f;
    private const float BubbleEveryMin = 8.888f;
    private const float BubbleEveryMax = 21.888f;
    private const float FlickSeconds = 0.3f;

    private static readonly Vector3 BubbleLift = new(0, 0.034f, 0);
    private static readonly Quaternion FacingLeft = Quaternion.Identity;
    private static readonly Quaternion FacingRight = EulerAngles.ToQuaternion(new Vector3(0, 180, 0));

    /// <summary>The manager that made this fish.</summary>
    public FishManager? _fishManager;

    /// <summary>The transform that is moved and turned.</summary>
    public Transform? t_transform;

    /// <summary>Where bubbles start; without one the fish never blows any.</summary>
    public Transform? t_BubblePoint;

    /// <summary>Horizontal speed in the tank's units per second; the vertical speed is 0.3 × this.</summary>
    public float fMoveSpeed = 15f;

    /// <summary>Half extents of the fish: x against the side walls, y against the top and bottom.</summary>
    public Vector3 v3_FishSize;

    /// <summary>The species.</summary>
    public int iFishIndex;

    /// <summary>The picture that alternates between the species' two swim frames.</summary>
    public Image? image_Fish;

    private bool bMove_Right;
    private bool bMove_Up;
    private float _flickWaited;
    private bool _tailFlicked;
    [NotCopied] private string? _restPicture;
    [NotCopied] private string? _swimPicture;
    [NotCopied] private UIBowlHall? _hall;
    // Read by every fish in every step: the tank levels of the fish's own game, kept once found.
    [NotCopied] private int[]? _tankLevels;

    /// <summary>Whether the fish is moving right.</summary>
    public bool movingRight => bMove_Right;

    /// <summary>Whether the fish is drifting up.</summary>
    public bool movingUp => bMove_Up;

    protected override void Start()
    {
        t_transform ??= transform;
        _hall = GetComponentInParent<UIBowlHall>();
        bMove_Right = GameRandom.Range(0, 2) == 0;
        bMove_Up = GameRandom.Range(0, 2) == 0;
        (_restPicture, _swimPicture) = ($"fish/{iFishIndex}", $"fish/{iFishIndex}_swim");
        if (t_BubblePoint is not null)
            InvokeRepeating(nameof(MakeBubble), GameRandom.Range(FirstBubbleMin, FirstBubbleMax), GameRandom.Range(BubbleEveryMin, BubbleEveryMax));
    }

    protected override void Update() => moveFish();

    /// <summary>Sets the starting directions, for a fish whose first moves must be known.</summary>
    public void SetDirections(bool right, bool up) => (bMove_Right, bMove_Up) = (right, up);

    /// <summary>One movement step over this frame's time.</summary>
    public void moveFish() => MoveStep(Time.deltaTime);

    /// <summary>
    /// One movement step over <paramref name="seconds"/>: sideways towards the wall it is heading for, turning
    /// instead of moving once its edge reaches the wall; then up or down the same way, or, for a floor crawler,
    /// onto the floor.
    /// </summary>
    public void MoveStep(float seconds)
    {
        var body = t_transform ?? transform;
        var zone = ZoneOf(iFishIndex);
        var level = (_tankLevels ??= GameState.Of(Runtime).Fish.TankUpgradeLevels)[UIBowlManager.TankUpgradeIndex(zone)];
        var bounds = zone == 2 ? GameManager.BowlSize03 : GameManager.BowlSize;
        var row = Math.Clamp(level, 0, bounds.GetLength(0) - 1);
        var position = body.localPosition;
        var step = seconds * fMoveSpeed;

        var (left, top, right, bottom) = (bounds[row, 0], bounds[row, 1], bounds[row, 2], bounds[row, 3]);
        // Kept whole inside the bounds: a fish placed at random near a wall, or one frame's step past it, would
        // otherwise poke its head or tail through the glass.
        position.X = Inside(Sideways(body, position.X, left, right, step), left, right, v3_FishSize.X);
        position.Y = IsFloorCrawler(iFishIndex)
            ? (level < DeepFloorLevel ? FloorHeight : DeepFloorHeight)
            : Inside(UpDown(position.Y, top, bottom, step * VerticalSpeedShare), bottom, top, v3_FishSize.Y);
        body.localPosition = position;
        FlickTail(seconds);
    }

    /// <summary>Blows one bubble from the bubble point, turned and sized like it, rising to the tank's water surface.</summary>
    public void MakeBubble()
    {
        if (t_BubblePoint is null || _hall is null)
            return;
        var body = t_transform ?? transform;
        _hall.MakeBubble(t_BubblePoint.position + BubbleLift, body.localRotation, t_BubblePoint.localScale, ZoneOf(iFishIndex));
    }

    /// <summary>The zone of a fish index: below 100 the lake, below 200 the ocean, else the deep sea.</summary>
    public static int ZoneOf(int fishIndex) => fishIndex < 100 ? 0 : fishIndex < 200 ? 1 : 2;

    /// <summary>Whether the species walks on the tank floor.</summary>
    public static bool IsFloorCrawler(int fishIndex) => fishIndex is 23 or 212 or 241;

    private float Sideways(Transform body, float x, float left, float right, float step)
    {
        var half = v3_FishSize.X;
        if (bMove_Right)
        {
            if (right > x + half)
            {
                Face(body, FacingRight);
                return x + step;
            }
            bMove_Right = false;
            return x;
        }
        if (left < x - half)
        {
            Face(body, FacingLeft);
            return x - step;
        }
        bMove_Right = true;
        return x;
    }

    private float UpDown(float y, float top, float bottom, float step)
    {
        var half = v3_FishSize.Y;
        if (bMove_Up)
        {
            if (y + half < top)
                return y + step;
            bMove_Up = false;
            return y;
        }
        if (y - half > bottom)
            return y - step;
        bMove_Up = true;
        return y;
    }

    // The centre's place between two walls for a fish reaching half each way; one too big to fit keeps to the middle.
    private static float Inside(float centre, float low, float high, float half) =>
        low + half > high - half ? (low + high) / 2 : Math.Clamp(centre, low + half, high - half);

    // Turning only on a change keeps the transform's cached matrices valid on the frames in between.
    private static void Face(Transform body, Quaternion facing)
    {
        if (body.localRotation != facing)
            body.localRotation = facing;
    }

    private void FlickTail(float seconds)
    {
        if (image_Fish is null || seconds <= 0)
            return;
        _flickWaited += seconds;
        if (_flickWaited < FlickSeconds)
            return;
        _flickWaited -= FlickSeconds;
        _tailFlicked = !_tailFlicked;
        image_Fish.sprite = _tailFlicked ? _swimPicture : _restPicture;
    }
}
