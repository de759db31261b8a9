/*
 * Gathers the Register methods of the picture classes into one array of delegates, so that code
 * holding a PictureRegistry can fill it by calling every entry with it.
 */
namespace Brinewick.Art.Pictures;

/// <summary>The picture files of every subsystem. A new file of pictures adds its registration here.</summary>
internal static class BuiltInPictures
{
    /// <summary>
    /// BreakSpots.Register is left out because BreakPictures.Register calls it; an entry here would
    /// register those five pictures a second time. readonly fixes the array itself, not its
    /// elements, so callers should only read it.
    /// </summary>
    public static readonly Action<PictureRegistry>[] Groups =
    [
        UiSkinPictures.Register,
        HudPictures.Register,
        IconPictures.Register,
        EffectPictures.Register,
        CalendarPictures.Register,
        TitlePictures.Register,
        SettlementPictures.Register,
        DayLoopPictures.Register,
        ViewPictures.Register,
        InteriorPictures.Register,
        FurniturePictures.Register,
        Fish.FishPictures.Register,
        TankPictures.Register,
        DecorationPictures.Register,
        CollectionPictures.Register,
        VisitorPictures.Register,
        BalloonPictures.Register,
        EventCharacterPictures.Register,
        WorkerPictures.Register,
        InvestorPictures.Register,
        InvestorPanelPictures.Register,
        StaffPanelPictures.Register,
        FacilityPictures.Register,
        FishingPictures.Register,
        MenuPictures.Register,
        TutorialPictures.Register,
        ComicPictures.Register,
        ShopPictures.Register,
        ParkShopPictures.Register,
        ParkShowPictures.Register,
        OptionsPictures.Register,
        BreakPictures.Register,
    ];
}
