using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Gallery scenes of the park: the view with every shop at its top level, a show on the stage and visitors walking
/// in; the buildings tier by tier; the shop panel with some shops built; the new-shop notice of each shop; and the
/// show booking panel in English and Korean.
/// </summary>
/// <remarks>
/// Each scene plays on a store of its own with the park's levels and show put aside, so nothing reaches the player's
/// park. These scenes have no game manager: booking a show puts it on the stage but opens no day.
/// </remarks>
internal sealed class ParkGalleryScenes : IGallerySceneSource
{
    private const float ScreenScale = 0.75f;
    private const long SampleGold = 50_000_000;
    private const int SamplePearls = 120;
    private static readonly Vector2 ButtonSize = new(150, 48);
    private static readonly Vector2 ButtonRow = new(0, -300);
    private static readonly Vector2 OffScreen = new(10_000, 0);

    public void Register(GalleryRegistry gallery)
    {
        gallery.Add("Park/Every shop at the top level with a show", BuildFullPark);
        gallery.Add("Park/Buildings tier by tier", BuildTiers);
        gallery.Add("Park/Shop panel", BuildShopPanel);
        gallery.Add("Park/New shop notice", BuildNotice);
        gallery.Add("Park/Show booking (English)", stage => BuildBooking(stage, "English"));
        gallery.Add("Park/Show booking (Korean)", stage => BuildBooking(stage, "Korean"));
    }

    private static void BuildFullPark(Transform stage)
    {
        Sandbox(stage, "English", level: ParkShopTable.MaxLevel);
        var (_, park) = ParkView(stage, withVisitors: true);
        var show = 3;
        park.MakeEventHuman(show);
        GameManager.m_iPopuplar_Event01 = ParkEventTable.PopularValue(show);
        for (var e = 1; e <= ParkEventTable.EventCount; e++)
        {
            var chosen = e;
            AddButton(stage, "plain", UIParkEventList.InviteName(e), ButtonRow + new Vector2((e - 2) * 260, 0), new Vector2(250, 48), () =>
            {
                park.EndEvent();
                park.MakeEventHuman(chosen);
                GameManager.m_iPopuplar_Event01 = ParkEventTable.PopularValue(chosen);
            });
        }
    }

    private static void BuildTiers(Transform stage)
    {
        Sandbox(stage, "English", level: 1);
        var (_, park) = ParkView(stage, withVisitors: false);
        var caption = AddLabel(stage, "", new Vector2(0, -250), new Vector2(600, 30), 22, Palette.Navy);
        for (var tier = 0; tier <= ParkShopTable.MaxLevel / ParkShopTable.PearlStepEvery; tier++)
        {
            var level = Math.Max(1, tier * ParkShopTable.PearlStepEvery);
            AddButton(stage, "plain", $"Lv. {level}", ButtonRow + new Vector2((tier - 2.5f) * (ButtonSize.X + 8), 0), ButtonSize, () =>
            {
                SetAllLevels(level);
                park.InitShop();
                caption.text = string.Create(CultureInfo.InvariantCulture, $"every shop at level {level}");
            });
        }
        caption.text = "every shop at level 1";
    }

    private static void BuildShopPanel(Transform stage)
    {
        Sandbox(stage, "English", level: 0);
        int[] levels = [0, 12, 9, 0, 50, 51];
        for (var shop = 1; shop <= ParkShopTable.ShopCount; shop++)
            UIParkShopManager.SetParkShopLevel(shop, levels[shop - 1]);
        var (screen, park) = ParkView(stage, withVisitors: false);
        var hud = Wallet(screen);
        var panel = UIParkShopManager.Create(screen, park, hud);
        panel._uiNewParkShopNotice = UINewParkShopNotice.Create(screen, panel);
        MakeModeless(panel);
        MakeModeless(panel._uiNewParkShopNotice);
        UIParkShopManager.CreateOpenButton(screen, panel);
        panel.ShowParkShop();
        AddButton(stage, "confirm", "Show again", ButtonRow, new Vector2(220, 48), panel.ShowParkShop);
    }

    private static void BuildNotice(Transform stage)
    {
        Sandbox(stage, "English", level: 0);
        var (screen, park) = ParkView(stage, withVisitors: false);
        var panel = UIParkShopManager.Create(screen, park, Wallet(screen));
        var notice = UINewParkShopNotice.Create(screen, panel);
        MakeModeless(notice);
        for (var shop = 1; shop <= ParkShopTable.ShopCount; shop++)
        {
            var shown = shop;
            AddButton(stage, "plain", shop.ToString(CultureInfo.InvariantCulture), ButtonRow + new Vector2((shop - 3.5f) * 70, 0),
                new Vector2(62, 48), () => notice.ShowNotice_PARKSHOP(shown));
        }
        notice.ShowNotice_PARKSHOP(1);
    }

    private static void BuildBooking(Transform stage, string language)
    {
        Sandbox(stage, language, level: 0);
        var (screen, park) = ParkView(stage, withVisitors: false);
        var list = UIParkEventList.Create(screen, park, Wallet(screen), popup: null);
        MakeModeless(list);
        list.gameObject.SetActive(true);
        list.SetEventChoise(2);
        AddButton(stage, "confirm", "Show again", ButtonRow, new Vector2(220, 48), () =>
        {
            list.gameObject.SetActive(false);
            list.gameObject.SetActive(true);
        });
    }

    private static void Sandbox(Transform stage, string language, int level)
    {
        stage.gameObject.AddComponent<ParkGallerySandbox>().Enter(language);
        SetAllLevels(level);
    }

    private static void SetAllLevels(int level)
    {
        for (var shop = 1; shop <= ParkShopTable.ShopCount; shop++)
            UIParkShopManager.SetParkShopLevel(shop, level);
    }

    // The park view at three quarters of its size, with its buildings and, when asked, the visitors walking in.
    private static (Transform Screen, ParkManager Park) ParkView(Transform stage, bool withVisitors)
    {
        var screen = AddNode(stage, "Screen", new Vector2(0, 34));
        screen.transform.localScale = new Vector3(ScreenScale, ScreenScale, 1);
        var view = AddNode(screen.transform, "Panel_AcuaPark", Vector2.Zero).transform;
        AddImage(view, ParkPictureNames.View, Vector2.Zero, Canvas.referenceSize);
        HumanManager? visitors = null;
        if (withVisitors)
        {
            // The visitors' hall with its booth is needed for their templates, not seen: it stands well off screen.
            var hall = AddNode(screen.transform, "Hall", OffScreen);
            visitors = HumanManager.Create(hall.transform, view, game: null);
        }
        return (screen.transform, ParkManager.Create(view, visitors, game: null));
    }

    private static CommonInfo Wallet(Transform screen)
    {
        var hud = CommonInfo.Create(screen);
        hud.SetGold(SampleGold);
        hud.SetPearl(SamplePearls);
        return hud;
    }

    // The gallery's list stays usable beside the panel.
    private static void MakeModeless(Component panel)
    {
        if (panel.GetComponent<Panel>() is { } modal)
            modal.modal = false;
    }

    /// <summary>
    /// Runs a park scene on a store of its own in the scene's language; the park's levels, the chosen and booked
    /// show and the show's popularity come back when the scene goes.
    /// </summary>
    private sealed class ParkGallerySandbox : GallerySandbox
    {
        private int[] _previousLevels = [];
        private (int Selected, int Booked, int Day, int Popularity) _previousShow;

        public void Enter(string language)
        {
            var park = GameState.Running.Park;
            _previousLevels = [.. park.ShopLevels];
            _previousShow = (park.SelectedEvent, park.BookedEvent, park.BookedDay, GameManager.m_iPopuplar_Event01);
            UseFreshStore();
            ShowIn(language);
        }

        protected override void RestoreState()
        {
            var park = GameState.Running.Park;
            _previousLevels.CopyTo(park.ShopLevels);
            (park.SelectedEvent, park.BookedEvent, park.BookedDay, GameManager.m_iPopuplar_Event01) = _previousShow;
            ParkManager.CountShopPopularity();
        }
    }
}
