using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Staff;

/// <summary>
/// A worker's figure. With a job it works the map on its own: a ticket seller stands in the booth and serves the
/// queue, a cleaner patrols the hall and walks to trash to sweep it up, a promoter walks its beat in a mascot
/// costume. Without one (the copies on worker cards) it only stands. Figures are copies of the worker's template,
/// made and destroyed by the owner of the job's positions.
/// </summary>
/// <remarks>
/// This file holds the figure's parts and state and dispatches by job; selling lives in HumanWorker.Ticketing,
/// cleaning in HumanWorker.Cleaning, the promoters' beats in HumanWorker.Beat, the animations in
/// HumanWorker.Animation and the template builder in HumanWorker.Prefab.
/// </remarks>
public sealed partial class HumanWorker : Component, ITrashCleaner
{
    /// <summary>The job type of a figure on a card: it only stands.</summary>
    public const int NoJob = 0;

    /// <summary>The job type of a ticket seller in the booth.</summary>
    public const int Seller = 11;

    /// <summary>The job type of a cleaner.</summary>
    public const int Cleaner = 21;

    /// <summary>The job type of the promoter of promotion position 1; position p has this plus p − 1.</summary>
    public const int FirstPromoter = 31;

    /// <summary>The job type of the promoter of the last promotion position.</summary>
    public const int LastPromoter = 36;

    /// <summary>The worker's hat, of its uniform.</summary>
    public Image? image_Hat;

    /// <summary>The worker's top: its uniform's, or the mascot suit's.</summary>
    public Image? image_Top;

    /// <summary>The worker's own hair and face, hidden under a mascot's head.</summary>
    public Image? image_Hair;
    public Image? image_Head;

    /// <summary>The standing legs, which are also the walk's frames 0 and 2.</summary>
    public Image? image_Pants_Idle;

    /// <summary>The two stepping legs, the walk's frames 1 and 3.</summary>
    public Image?[] image_Pants_Walk = [];

    /// <summary>The near hand (in front of the body) and the far hand (behind it).</summary>
    public Image? image_Hand_Left;
    public Image? image_Hand_Right;

    /// <summary>The three mascot heads, one shown while promoting in costume.</summary>
    public GameObject?[] g_AnimalHead = [];

    /// <summary>The hands' transforms, which the animations move.</summary>
    public Transform? t_LeftHand;
    public Transform? t_RightHand;

    /// <summary>The broom, shown while sweeping.</summary>
    public GameObject? g_Broom;

    /// <summary>The job type: <see cref="NoJob"/>, <see cref="Seller"/>, <see cref="Cleaner"/> or a promoter's 31..36.</summary>
    public int iAlbalType;

    /// <summary>The figure's own transform.</summary>
    public Transform? t_transform;

    /// <summary>Walking speed in units per second.</summary>
    public float fMoveSpeed = 26f;

    /// <summary>The direction the figure walks: right or left, and up or down.</summary>
    public bool bMove_Right;
    public bool bMove_Up = true;

    /// <summary>A seller is busy with a visitor's ticket.</summary>
    public bool bTicketingPlay;

    /// <summary>A cleaner is walking to or sweeping a piece of trash.</summary>
    public bool bTrashPlay;

    /// <summary>The booth a seller sells in, found when it first runs.</summary>
    [NotCopied] public TicketBooth? _ticketBooth;

    /// <summary>The worker index 1..30 the template carries; never changed by code.</summary>
    public int iWorkerIndex { get; set; }

    /// <summary>The trash a cleaner is walking to or sweeping, or <c>null</c>.</summary>
    [field: NotCopied]
    public PickTrash? _currentPickTrash { get; set; }

    /// <summary>Whether the figure works as a promoter (job types 31..36).</summary>
    public bool IsPromoter => iAlbalType is >= FirstPromoter and <= LastPromoter;

    protected override void Awake() => t_transform = transform;

    protected override void Start()
    {
        switch (iAlbalType)
        {
            case Cleaner:
                StartCleaning();
                break;
            case Seller:
                StartSelling();
                break;
        }
    }

    // A hidden hall stops every frame routine of its figures; a walker walks on and a worker at work works on.
    protected override void OnEnable()
    {
        if (IsPromoter || (iAlbalType == Cleaner && !IsSweeping))
            RestartWalkAnimation();
        else if (_workPoses is { } poses)
            RestartWorkAnimation(poses);
    }

    // One step a frame, scaled by the frame time.
    protected override void Update()
    {
        switch (iAlbalType)
        {
            case 33 or 34:
                moveAI_33();
                break;
            case 31 or 35:
                moveAI_31();
                break;
            case 32 or 36:
                moveAI_32();
                break;
            case Cleaner:
                moveAI();
                break;
            case Seller:
                FollowSale();
                break;
        }
    }

    /// <summary>
    /// Stores the job type and dresses the figure for it: the seller's or the cleaner's uniform, or for a promoter
    /// the mascot costume of its position (clownfish for 31 and 34, penguin for 32 and 35, crab for 33 and 36), who
    /// starts walking at once. Any other type is only stored.
    /// </summary>
    public void SetUniform(int _albaType)
    {
        iAlbalType = _albaType;
        switch (_albaType)
        {
            case Seller:
                Dress(SellerUniform);
                break;
            case Cleaner:
                Dress(CleanerUniform);
                break;
            case >= FirstPromoter and <= LastPromoter:
                DressCostume(CostumeOf(_albaType));
                RestartWalkAnimation();
                break;
        }
    }

    /// <summary>The mascot costume of promoter type <paramref name="albaType"/> (31..36): 0, 1, 2, 0, 1, 2.</summary>
    public static int CostumeOf(int albaType) => (albaType - FirstPromoter) % CostumeCount;

    /// <summary>
    /// The worker leaves the job before its figure is destroyed: trash it was walking to waits again for another
    /// cleaner. A sale or a sweep under way finishes without it.
    /// </summary>
    public void LeaveJob()
    {
        if (iAlbalType == Cleaner)
            GiveBackTrash();
    }
}
