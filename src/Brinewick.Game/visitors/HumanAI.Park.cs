using System.Collections.Immutable;
using System.Collections;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scheduling;

namespace Brinewick.Game.Visitors;

public sealed partial class HumanAI
{
    private const int StageIndex = 11;
    private const int HatShopIndex = 5;
    private const int BalloonShopIndex = 4;
    private static readonly Vector3 PastCorner2 = new(500, 0, 0);
    private static readonly Vector3 PastCorner0 = new(-700, 0, 0);
    private static readonly ImmutableArray<int> FirstShops = [3, 1, 5];
    private static readonly ImmutableArray<int> LastShops = [4, 6];

    /// <summary>This walk through the park may enter shops.</summary>
    public bool bShopPossibleState;

    /// <summary>Park walking time in seconds per unit of distance.</summary>
    public float fParkMoveSPeed = 0.015f;

    /// <summary>The shop being visited (1..6), 11 for the event stage.</summary>
    public int icurrentShopIndex;

    // Whether the park visitor's walk animation has run, so a view shown again restarts it.
    [NotCopied] private bool _parkWalkStarted;

    protected override void OnEnable()
    {
        if (_humanType == HumanType.ACUAPARK && _parkWalkStarted)
            RestartWalkAnimation();
    }

    /// <summary>From the spawn point to the first corner.</summary>
    public void moveHumanPark_01()
    {
        _parkWalkStarted = true;
        FaceRight();
        ParkLeg(VisitorSeams.ParkCorner(0), moveHumanPark_102);
    }

    /// <summary>At the first corner: half the visitors may shop (one of shops 3, 1, 5), the others head for corner 3.</summary>
    public void moveHumanPark_102()
    {
        FaceRight();
        if (!Utility.bProbability(50))
        {
            bShopPossibleState = false;
            ParkLeg(VisitorSeams.ParkCorner(3), moveHumanPark_203);
            return;
        }
        bShopPossibleState = true;
        if (Utility.bProbability(80) && TryShop(FirstShops[GameRandom.Range(0, FirstShops.Length)]))
            return;
        ParkLeg(VisitorSeams.ParkCorner(1), moveHumanPark_103);
    }

    /// <summary>At corner 1: shop 2 for shoppers, else on to corner 2.</summary>
    public void moveHumanPark_103()
    {
        FaceRight();
        if (Utility.bProbability(80) && bShopPossibleState && TryShop(2))
            return;
        ParkLeg(VisitorSeams.ParkCorner(2), moveHumanPark_104);
    }

    /// <summary>At corner 3: the stage while a show runs, else on to corner 2.</summary>
    public void moveHumanPark_203()
    {
        FaceRight();
        if (Utility.bProbability(80) && GameManager.m_iPopuplar_Event01 > 0 && VisitorSeams.ParkStage() is { } stage)
        {
            icurrentShopIndex = StageIndex;
            var spot = stage + new Vector3(GameRandom.Range(-80f, 80f), GameRandom.Range(-25f, 35f), 0);
            ParkLeg(spot, ArriveShop);
            return;
        }
        ParkLeg(VisitorSeams.ParkCorner(2), moveHumanPark_204);
    }

    /// <summary>At corner 2 after shop 2's side: back to corner 3 (60 %) or out past corner 2.</summary>
    public void moveHumanPark_104()
    {
        if (Utility.bProbability(60))
        {
            FaceLeft();
            ParkLeg(VisitorSeams.ParkCorner(3), moveHumanPark_05);
            return;
        }
        FaceRight();
        ParkLeg(VisitorSeams.ParkCorner(2) + PastCorner2, removeHumanPark);
    }

    /// <summary>At corner 2 after the stage's side: to corner 1 (60 %) or out past corner 2.</summary>
    public void moveHumanPark_204()
    {
        FaceRight();
        if (Utility.bProbability(60))
        {
            ParkLeg(VisitorSeams.ParkCorner(1), moveHumanPark_05);
            return;
        }
        ParkLeg(VisitorSeams.ParkCorner(2) + PastCorner2, removeHumanPark);
    }

    /// <summary>Heading back: shop 4 or 6 for shoppers, else to the first corner.</summary>
    public void moveHumanPark_05()
    {
        FaceLeft();
        if (Utility.bProbability(80) && bShopPossibleState && TryShop(LastShops[GameRandom.Range(0, LastShops.Length)]))
            return;
        ParkLeg(VisitorSeams.ParkCorner(0), moveHumanPark_06);
    }

    /// <summary>Out of the park to the left.</summary>
    public void moveHumanPark_06()
    {
        FaceLeft();
        ParkLeg(VisitorSeams.ParkCorner(0) + PastCorner0, removeHumanPark);
    }

    /// <summary>The end of a park walk.</summary>
    public void removeHumanPark() => Destroy(gameObject);

    /// <summary>Walks to a spot near shop <paramref name="_shopIndex"/>, then visits it.</summary>
    public void GoTotheShop(int _shopIndex)
    {
        icurrentShopIndex = _shopIndex;
        var offset = new Vector3(GameRandom.Range(-30f, 30f), GameRandom.Range(-30f, 30f), 0);
        ParkLeg(VisitorSeams.ParkShop(_shopIndex) + offset, ArriveShop);
    }

    /// <summary>Stands at the shop or the stage for a while, then walks on.</summary>
    public void ArriveShop() => StartCoroutine(_arriveShop());

    private IEnumerator _arriveShop()
    {
        PlayAnimation_Idle();
        var atStage = icurrentShopIndex == StageIndex;
        yield return new WaitForSeconds(atStage ? GameRandom.Range(6f, 16f) : GameRandom.Range(3f, 8f));
        PlayWalkAnimation();
        LeaveShop();
    }

    private void LeaveShop()
    {
        switch (icurrentShopIndex)
        {
            case 1 or 3 or 5:
                if (icurrentShopIndex == HatShopIndex)
                    SetShopHat();
                ParkLeg(VisitorSeams.ParkCorner(1), moveHumanPark_103);
                break;
            case 2:
                FaceLeft();
                ParkLeg(VisitorSeams.ParkCorner(2), moveHumanPark_104);
                break;
            case 4 or 6:
                if (icurrentShopIndex == BalloonShopIndex)
                    ShowBalloon();
                FaceRight();
                ParkLeg(VisitorSeams.ParkCorner(0), moveHumanPark_06);
                break;
            default:
                FaceRight();
                ParkLeg(VisitorSeams.ParkCorner(2), moveHumanPark_204);
                break;
        }
    }

    private bool TryShop(int shop)
    {
        if (!VisitorSeams.ParkShopBuilt(shop))
            return false;
        GoTotheShop(shop);
        return true;
    }

    // Without the park's positions there is nowhere to walk; the visitor leaves the park at once.
    private void ParkLeg(Vector3? target, Action arrived)
    {
        if (target is not { } point)
        {
            removeHumanPark();
            return;
        }
        WalkTo(point, fParkMoveSPeed, arrived);
    }
}
