/*
 * Builds the collection book's objects and hands the book each piece that changes later, filed by
 * set number, fish index or zone. Create works from the outside in: hidden panel, window, a tab
 * and page per zone, a row per set, then the species slots and reward block of that row. Pieces
 * start out undiscovered and unclaimed; InitCollect and RefleshFishCollect reveal them from the
 * player's progress. CreateOpenButton comes after Create, because it stores the marks of its
 * button in the finished book.
 */
using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Fish;

public sealed partial class UICollectManager
{
    /// <summary>The drawing depth of the book: with the other management panels, under the day's popups.</summary>
    public const int PanelDepth = 300;

    private const string UnknownName = "???";

    private static readonly Vector2 WindowSize = new(1010, 610);
    private static readonly Vector2 WindowCentre = new(0, -14);
    private const float TabWidth = 128;
    private static readonly Vector2 PageCentre = new(0, -40);
    private static readonly Vector2 PageSize = new(960, 470);

    // A set is a row: its group's plate, up to four species, and the reward.
    private static readonly Vector2 RowSize = new(920, 132);
    private const float PlateX = -412;
    private const float FirstSlotX = -300;
    /// <summary>
    /// Species i sits at -300 + 150 × i. A fourth one is centred on 150 and its name plate ends at
    /// 220, short of the claim button's left edge at 253 (345 - 92); a fifth, at 300, would run
    /// into the button.
    /// </summary>
    private const float SlotGap = 150;
    private const float SlotThumbScale = 0.72f;
    private static readonly Vector2 SlotNameSize = new(140, 28);
    private const float SlotIconGrowth = 1.5f;
    private const float RewardX = 345;
    private static readonly Vector2 ClaimSize = new(184, 58);

    private static readonly Color PearlText = Color.FromHex("#8A5CC2");
    private static readonly Color RowTint = Color.FromHex("#FFFDF8");

    /// <summary>
    /// Builds the hidden book under <paramref name="parent"/> (an object at the origin of a canvas), with a row per set
    /// and a slot per species, paying its rewards into <paramref name="wallet"/> (the scene's HUD when none is given).
    /// Escape and the close mark close it.
    /// </summary>
    public static UICollectManager Create(Transform parent, CommonInfo? wallet = null)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = Child(parent, nameof(UICollectManager));
        // Switched off before the component is added, so OnEnable, which shows pictures and
        // counts, waits for ShowPanel and finds the tables already filled.
        root.SetActive(false);
        var panel = AddModalPanel(root, PanelDepth);
        var book = root.AddComponent<UICollectManager>();
        // May stay null: Wallet() looks for the scene's HUD at each claim, so the book can be
        // built before that HUD exists.
        book._commonInfo = wallet;

        Backdrop(root.transform).name = "Backdrop";
        var window = Window(book, root.transform);
        BuildPages(book, window);

        var close = CloseMark(window, WindowSize);
        close.onClick += book.HidePanel;
        panel.cancelButton = close;
        return book;
    }

    /// <summary>
    /// Builds a button that opens <paramref name="book"/>, with the book's new and notice marks on it, at
    /// <paramref name="position"/> under <paramref name="parent"/>; hidden until the book opens up to the player.
    /// </summary>
    public static GameObject CreateOpenButton(Transform parent, UICollectManager book, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(book);
        var button = Button(parent, "plain", null, position, new Vector2(96, 96));
        button.name = "CollectButton";
        Picture(button.transform, "book/emblem", new Vector2(0, 4), new Vector2(64, 64)).raycastTarget = false;
        button.onClick += () =>
        {
            Sound_EffectManager._incetance?.PlaySound(Sound_EffectManager._incetance._ButtonBase01);
            book.ShowPanel();
        };
        // The book holds one pair of marks: ShowPanel and RefleshFishCollect switch them through
        // these fields. A second open button for the same book would take the fields over, and the
        // first button's marks would no longer change.
        book.g_NewImage = Badge(button.transform, "ui/badge_new", new Vector2(-22, 44), new Vector2(54, 27));
        book.g_IconNotice = Badge(button.transform, "ui/badge_notice", new Vector2(40, 40), new Vector2(30, 30));
        // ShowMenuButtons shows whatever UIManager holds as g_CollectButton, so the returned
        // object has to be stored there to appear that way.
        button.gameObject.SetActive(false);
        return button.gameObject;
    }

    private static Transform Window(UICollectManager book, Transform root)
    {
        var (window, open) = ScalingWindow(root, WindowCentre, WindowSize);
        book._openTween = open;

        var bar = TitleBar(window.transform, WindowSize, 400);
        Picture(bar.transform, "book/emblem", new Vector2(-150, 4), new Vector2(54, 54)).raycastTarget = false;
        // Left empty here; ShowCounts writes the text and picks the font each time the book opens.
        book.text_Title = TitleLabel(bar.transform, "", new Vector2(24, 2), new Vector2(290, 50));
        return window.transform;
    }

    private static void BuildPages(UICollectManager book, Transform window)
    {
        Picture(window, "ui/frame_cream", PageCentre, PageSize, ImageType.Sliced).name = "PageFrame";
        var tabs = UIFishManager.ZoneTabs(window, (zone, header, page) =>
        {
            book.g_BowlTab[zone] = header.gameObject;
            book.g_TabNewImage[zone] = UIFishManager.TabNewMark(header);
            book.g_TabNoticeImage[zone] = Badge(header.transform, "ui/badge_notice", new Vector2(-TabWidth / 2 + 12, 20), new Vector2(28, 28));
            // A press on the tab counts as having seen the zone. The page already current when the
            // book opens gets no such press, so ShowPanel clears that page's mark itself.
            header.GetComponent<Button>()!.onClick += () => book.g_TabNewImage[zone]?.SetActive(false);
            BuildPage(book, page, zone);
        });
        book._tabButton = tabs;
        // Tabs count from 1 while the zone tables count from 0: tab 1 is zone 0, the lake, which
        // is why ShowPanel subtracts 1 from currentTab.
        tabs.SetTab(1);
    }

    // A zone page: its discovered count beside the tabs and its sets as rows of a scrolling list.
    private static void BuildPage(UICollectManager book, GameObject page, int zone)
    {
        book.text_ZoneCount[zone] = Counter(page.transform, zone);

        var scroll = Child(page.transform, "Sets").AddComponent<ScrollView>();
        scroll.transform.localPosition = new Vector3(PageCentre, 0);
        scroll.size = PageSize - new Vector2(20, 20);
        var content = Child(scroll.transform, "Content");
        scroll.content = content.transform;
        // One column of 920-unit rows with 10 units of padding fills the 940-unit width of the
        // view. Six sets at 132 units plus gaps of 8 come to 832, more than the view's height of
        // 450, hence the scrolling.
        var list = content.AddComponent<GridLayout>();
        (list.cellSize, list.spacing, list.padding, list.columns) = (RowSize, new Vector2(0, 8), 10, 1);
        foreach (var set in Sets.Where(set => SetZone(set) == zone))
            SetRow(book, content.transform, set);
        // Rows are created at the origin and get their places only here, so this has to follow the
        // last SetRow.
        list.Arrange();
    }

    private static Label Counter(Transform page, int zone) => UIFishManager.ZoneCounter(page, zone, "FoundCounter", Palette.Navy);

    private static void SetRow(UICollectManager book, Transform list, int set)
    {
        var row = Picture(list, "ui/frame_cream", Vector2.Zero, RowSize, ImageType.Sliced);
        (row.name, row.color) = ($"Set{set}", RowTint);
        GroupPlate(row.transform, set);
        var species = SetSpecies(set).ToArray();
        for (var i = 0; i < species.Length; i++)
            SpeciesSlot(book, row.transform, species[i], new Vector2(FirstSlotX + i * SlotGap, 0));
        Reward(book, row.transform, set);
    }

    // The group's number on its grade colour, as the fish of the group wear it.
    private static void GroupPlate(Transform row, int set)
    {
        // The last digit of a set number is its group: set 23 gives 3. A group without a grade
        // picture falls back to the cream frame.
        var group = set % 10;
        var plate = Picture(row, UIFishThumb.GradePicture(group) ?? "ui/frame_cream", new Vector2(PlateX, 0), new Vector2(72, 100),
            ImageType.Sliced);
        plate.raycastTarget = false;
        var number = Text(plate.transform, group.ToString(CultureInfo.InvariantCulture), new Vector2(0, 2), new Vector2(60, 60), 44, Palette.Navy);
        (number.outlineColor, number.outlineWidth) = (Color.white, 3);
    }

    // The silhouette and "???" until the species is found; its picture and name, laid over them, from then on.
    private static void SpeciesSlot(UICollectManager book, Transform row, int fish, Vector2 centre)
    {
        var slot = Child(row, $"Fish{fish}");
        slot.transform.localPosition = new Vector3(centre, 0);

        // The silhouette and its "???" are never switched off. The found picture and name plate
        // use the same positions and scale, so they cover them; moving one pair means moving the
        // other.
        var unknown = UIFishThumb.Create(slot.transform, "Silhouette", new Vector2(0, 14));
        (unknown.transform.localScale, unknown.iconGrowth) = (new Vector3(SlotThumbScale, SlotThumbScale, 1), SlotIconGrowth);
        unknown.SetImage_SILHOUETTE(fish);
        SlotName(slot.transform, UnknownName);

        var found = Child(slot.transform, "Found");
        var thumb = UIFishThumb.Create(found.transform, "Thumb", new Vector2(0, 14));
        (thumb.transform.localScale, thumb.iconGrowth) = (new Vector3(SlotThumbScale, SlotThumbScale, 1), SlotIconGrowth);
        thumb.SetImage_FISH($"fish/{fish}", fish);
        var name = SlotName(found.transform, "");
        // First throws when a set names a fish that Species does not list, so such a mismatch
        // stops the building of the book rather than leaving a nameless slot.
        UI_Localization_UITEXT.Attach(name, FishManager.Species.First(s => s.Index == fish).NameText);
        found.SetActive(false);
        // InitCollect switches this object on by fish index and never off again, so the index has
        // to stay below PictureSlotCount.
        book.g_FishImageEnable[fish] = found;
    }

    private static Label SlotName(Transform slot, string text)
    {
        var plate = Picture(slot, "book/name_plate", new Vector2(0, -50), SlotNameSize, ImageType.Sliced);
        plate.raycastTarget = false;
        // Long names stay on one line and shrink from size 19 down to 10 at the least, within a
        // box 12 units narrower than the plate.
        var name = Text(plate.transform, text, new Vector2(0, 1), SlotNameSize - new Vector2(12, 2), 19, Palette.Navy);
        (name.overflow, name.wrap, name.minFontSize) = (TextOverflow.Shrink, false, 10);
        return name;
    }

    // The pearls the set pays over its claim button; a grey cover hides the button until the set is complete, a
    // stamp covers both once the pearls are taken.
    private static void Reward(UICollectManager book, Transform row, int set)
    {
        var block = Child(row, "Reward");
        block.transform.localPosition = new Vector3(RewardX, 0, 0);
        Picture(block.transform, "icon/pearl", new Vector2(-26, 32), new Vector2(36, 36)).raycastTarget = false;
        var amount = Text(block.transform, "+" + GetRewardValue[set].ToString(CultureInfo.InvariantCulture),
            new Vector2(24, 32), new Vector2(70, 36), 28, PearlText);
        (amount.horizontalAlign, amount.wrap, amount.outlineColor, amount.outlineWidth) = (HorizontalAlign.Left, false, Color.white, 2);

        var claim = Button(block.transform, "confirm", null, new Vector2(0, -22), ClaimSize);
        claim.name = "Claim";
        UI_Localization_UITEXT.Attach(Caption(claim.transform, "", new Vector2(0, 3), ClaimSize - new Vector2(24, 14)), TextIds.ClaimReward);
        // The press itself checks nothing; GetRewardCollect turns away a set that is incomplete or
        // already claimed.
        claim.onClick += () => book.GetRewardCollect(set);

        // Same place and size as the claim button and made after it, so it hides the button
        // completely. ShowRewardWaiting lifts it. For a set claimed in an earlier session
        // RefleshFishCollect only shows the stamp, and the cover stays beneath.
        var cover = Picture(block.transform, "ui/button_disabled", new Vector2(0, -22), ClaimSize, ImageType.Sliced);
        cover.name = "Locked";
        var locked = Caption(cover.transform, "", new Vector2(0, 1), ClaimSize - new Vector2(24, 14));
        UI_Localization_UITEXT.Attach(locked, TextIds.ClaimReward);
        locked.color = Color.white.WithAlpha(0.85f);
        book.g_RewardButtonDisable[set] = cover.gameObject;

        book.g_FishNotice[set] = Badge(block.transform, "ui/badge_notice", new Vector2(ClaimSize.X / 2 - 4, 2), new Vector2(30, 30));

        // Made last so that it lies over button, cover and badge. It appears on a successful
        // claim, or from RefleshFishCollect when the stored state says the set was claimed.
        var stamp = Picture(block.transform, "book/stamp", Vector2.Zero, new Vector2(104, 104));
        stamp.name = "Claimed";
        stamp.transform.localEulerAngles = new Vector3(0, 0, -12);
        stamp.gameObject.SetActive(false);
        book.g_RewardComplete[set] = stamp.gameObject;
    }
}
