using System.Collections.Frozen;
using System.Collections.Immutable;
using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Gallery scenes of what visitors leave and the pearl shells: both kinds of trash at each dirt step and while
/// being cleaned, on the hall's floor; the three zones' shells growing, nearly full and open; coins on the floor.
/// Taps work as in the game: trash is cleaned, coins picked up, an open shell collected into the scene's own store.
/// </summary>
internal sealed class PickupGalleryScenes : IGallerySceneSource
{
    // The hall's floor, shown larger than in the game so the small pieces can be looked at: the hall picture's
    // floor line (y −150) sits just above the middle of the stage, the queue's runner just out of sight on the left.
    private const float FloorScale = 1.6f;
    private static readonly Vector2 HallCentre = new(-40, 280);
    private static readonly Vector2 HeadingBand = new(960, 60);

    private static readonly ImmutableArray<string> StepCaptions = ["Fresh", "Stained", "Filthy: -5 cleanliness", "Being cleaned"];
    private static readonly ImmutableArray<float> ColumnX = [-225, -75, 75, 225];
    // Far enough apart that a filthy peel's smell rises clear of the cup above it.
    private static readonly ImmutableArray<float> KindY = [-190, -285];

    // The shells' zones, captions, how full each starts and where it lies in its level-0 tank.
    private static readonly ImmutableArray<(int Zone, string Caption, float Fill, Vector2 Shell)> Shells =
    [
        (1, "Growing", 0.35f, new(33, -58)),
        (2, "Nearly full: opens in a few seconds", 0.994f, new(33, -58)),
        (3, "Open: tap to collect", 1f, new(120, -59)),
    ];

    // "Pearl Mogul" of the ocean and deep sea, so their shells give 3 and 2 pearls.
    private static readonly FrozenDictionary<int, int> ShellLevels = new Dictionary<int, int> { [12] = 2, [22] = 1 }.ToFrozenDictionary();

    private static readonly ImmutableArray<float> TankScales = [1f, 1f, 0.56f];
    private static readonly Vector2 CardSize = new(300, 300);

    public void Register(GalleryRegistry gallery)
    {
        gallery.Add("Pickups/Trash by dirt step", BuildTrash);
        gallery.Add("Pickups/Pearl shells and coins", BuildShellsAndCoins);
    }

    private static void BuildTrash(Transform stage)
    {
        stage.gameObject.AddComponent<PickupGallerySandbox>().Enter(new Dictionary<int, int>());
        var floor = Floor(stage);
        for (var kind = 0; kind < PickTrash.KindCount; kind++)
        {
            for (var step = 0; step <= 2; step++)
                Trash(floor, kind, new Vector2(ColumnX[step], KindY[kind]), step, cleaning: false);
            Trash(floor, kind, new Vector2(ColumnX[3], KindY[kind]), 0, cleaning: true);
        }
        for (var column = 0; column < StepCaptions.Length; column++)
            Caption(stage, StepCaptions[column], new Vector2(ColumnX[column] * FloorScale, -250));
        Heading(stage, "Trash at each dirt step, a drink cup and a banana peel; tap one to clean it", 920);
    }

    private static void BuildShellsAndCoins(Transform stage)
    {
        stage.gameObject.AddComponent<PickupGallerySandbox>().Enter(ShellLevels);
        var floor = Floor(stage);
        for (var i = 0; i < 5; i++)
            Coin(floor, new Vector2(-200 + i * 100, i % 2 == 0 ? -275 : -300));
        Caption(stage, "Coins: tap to pick one up", new Vector2(0, -265));

        Heading(stage, "Pearl shells of the three tanks; coins on the floor", 600);
        var wallet = new GameObject("Wallet").AddComponent<CommonInfo>();
        wallet.transform.SetParent(stage, worldPositionStays: false);
        var pearls = AddLabel(stage, "", new Vector2(330, 290), new Vector2(260, 36), 24, Palette.Navy, HorizontalAlign.Right);
        MotionGalleryTicker.Every(pearls.gameObject, 0.2f, () =>
            pearls.text = "Pearls collected: " + Global.MY_JEWEL.ToString(CultureInfo.InvariantCulture));

        for (var i = 0; i < Shells.Length; i++)
            ShellCard(stage, Shells[i], new Vector2((i - 1) * (CardSize.X + 14), 60));
    }

    // The hall's floor in front of the lake tank, cut off by the stage's edges; pieces placed in it use hall units.
    private static Transform Floor(Transform stage)
    {
        var hall = AddNode(stage, "Hall", HallCentre);
        hall.transform.localScale = new Vector3(FloorScale, FloorScale, 1);
        AddImage(hall.transform, "view/aquarium_hall", Vector2.Zero, Canvas.referenceSize).raycastTarget = false;
        return hall.transform;
    }

    // The heading on a cream band, readable over the hall's dark tank alcove.
    private static void Heading(Transform stage, string text, float width)
    {
        AddImage(stage, "ui/white", new Vector2(0, 290), HeadingBand, tint: Palette.Cream.WithAlpha(0.9f)).raycastTarget = false;
        AddHeading(stage, text, new Vector2(-460, 290), width);
    }

    private static void Trash(Transform floor, int kind, Vector2 at, int step, bool cleaning)
    {
        var trash = PickTrash.Create(floor, kind);
        trash.transform.localPosition = new Vector3(at, 0);
        trash.gameObject.AddComponent<PickupGalleryPreset>().atStart = () => Hold(trash, step, cleaning);
    }

    // Held where the scene shows it: no more dirtying, and the cleaning one part-way with the player's hand.
    private static void Hold(PickTrash trash, int step, bool cleaning)
    {
        for (var i = 0; i < step; i++)
            trash.SetDirty();
        trash.fTrashDirtyTimer = -1f;
        if (!cleaning)
            return;
        // A show of cleaning, not a cleaning: a tap on it would start one that never finishes.
        trash.GetComponent<Image>()!.raycastTarget = false;
        trash.g_TrashGauge!.SetActive(true);
        trash.g_WorkHand!.SetActive(true);
        trash._image_TrashGauge!.fillAmount = 0.45f;
    }

    private static void Coin(Transform floor, Vector2 at) =>
        PickObject.Create(floor).transform.localPosition = new Vector3(at, 0);

    private static void ShellCard(Transform stage, (int Zone, string Caption, float Fill, Vector2 Shell) shell, Vector2 at)
    {
        var card = AddImage(stage, "ui/frame_cream", at, CardSize, ImageType.Sliced);
        var zone = shell.Zone - 1;
        var scale = TankScales[zone];
        // The container's origin is the middle of the swim bounds, not of the picture: centre the picture on the card.
        var tank = AddNode(card.transform, "Tank", new Vector2(0, 16) - TankCentre(zone) * scale);
        tank.transform.localScale = new Vector3(scale, scale, 1);
        AddImage(tank.transform, UIBowlManager.TankPicture(zone, 0), TankCentre(zone), UIBowlHall.TankPictureSize(zone, 0))
            .raycastTarget = false;
        var back = AddNode(tank.transform, "DecoBack", Vector2.Zero).transform;
        var forward = AddNode(tank.transform, "DecoForward", Vector2.Zero).transform;
        var pearl = PearlInfo.Create(back, forward, shell.Zone, shell.Shell);
        pearl.gameObject.AddComponent<PickupGalleryPreset>().atStart = () => pearl._image_PearlGauge!.fillAmount = shell.Fill;
        Caption(card.transform, shell.Caption, new Vector2(0, -CardSize.Y / 2 + 30));
    }

    // Where a level-0 tank picture sits in its container, as the hall draws it.
    private static Vector2 TankCentre(int zone)
    {
        var table = zone == 2 ? GameManager.BowlSize03 : GameManager.BowlSize;
        return new Vector2((table[0, 0] + table[0, 2]) / 2, (table[0, 1] + 28 + table[0, 3] - 50) / 2);
    }

    private static void Caption(Transform parent, string text, Vector2 at)
    {
        var label = AddLabel(parent, text, at, new Vector2(230, 40), 20, Palette.Navy);
        (label.wrap, label.overflow, label.minFontSize) = (true, TextOverflow.Shrink, 12);
    }
}
