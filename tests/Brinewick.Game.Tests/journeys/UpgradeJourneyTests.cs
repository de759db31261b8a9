using Brinewick.Engine.Core;
using Brinewick.Engine.Input;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;
using Brinewick.Game.UI;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Journeys;

public sealed class UpgradeJourneyTests : IDisposable
{
    private const int Lake = 0;
    private const int ExpandLakeTank = 1;
    private const int LakePearlMaker = 3;
    private const long ExpandLakeTankPrice = 500;
    private const int LakePearlMakerPearls = 2;
    private const long TrashBinPrice = 820;

    private const int RankTooLowText = 138;
    private const int NotEnoughGoldText = 139;
    private const int NotEnoughPearlsText = 140;

    // The rank where the lake's tank and pearl tracks both open, with the shell on show that the pearl tracks need.
    private const int Rank = 3;
    private const string LakeShellOnShow = "DECO_EXHIBIT_10";

    // Long enough for an earlier toast to have gone, so each purchase is judged by its own.
    private const float GlobalToastFadeSeconds = 3f;

    private readonly JourneyRig _game = new();

    public void Dispose() => _game.Dispose();

    private UIBowlManager LakePage => _game.Views._uiBowlManagerContainer!._uiBowlManager[Lake]!;

    private UIAcuaEtcList FacilityPage => _game.Views._uiAcuaEtcList!;

    [Fact]
    public void Upgrades_are_refused_without_the_money_bought_once_it_is_there_and_kept_over_a_restart()
    {
        _game.Launch().StartFromTitle();
        _game.Tap(_game.Menu.ButtonOf(UIMainMenu.ButtonKind.BOWL_MANAGER));
        _game.Run(0.2f);
        Assert.Equal(JourneyRig.Text(RankTooLowText), _game.Toast());
        Assert.False(_game.Views._uiBowlManagerContainer!.g_Panel!.activeInHierarchy);

        ContinueFurtherOn(gold: 100, pearls: 0);
        Assert.Equal(JourneyRig.Text(NotEnoughGoldText), BuyTankUpgrade(ExpandLakeTank));
        Assert.Equal(JourneyRig.Text(NotEnoughPearlsText), BuyTankUpgrade(LakePearlMaker));
        Assert.Equal(JourneyRig.Text(NotEnoughGoldText), BuyFacility(EtcUpgradeManager.TrashBin));
        Assert.Equal((0, 0, 0), Levels());
        Assert.Equal((100L, 0), (Global.GetMyGold(), Global.MY_JEWEL));

        _game.Hud.SetGold(ExpandLakeTankPrice + TrashBinPrice + 1_000);
        _game.Hud.SetPearl(LakePearlMakerPearls);
        var gold = Global.GetMyGold();
        var exhibitLimit = UIBowlManager.GetExhibitLimit(Lake);
        Assert.Equal("", BuyTankUpgrade(ExpandLakeTank));
        Assert.Equal("", BuyTankUpgrade(LakePearlMaker));
        Assert.Equal("", BuyFacility(EtcUpgradeManager.TrashBin));

        Assert.Equal((1, 1, 1), Levels());
        Assert.Equal((gold - ExpandLakeTankPrice - TrashBinPrice, 0), (Global.GetMyGold(), Global.MY_JEWEL));
        Assert.True(UIBowlManager.GetExhibitLimit(Lake) > exhibitLimit, "the bigger tank holds more fish");
        AssertTheHallShowsTheLevels();

        _game.Restart();

        Assert.Equal((1, 1, 1), Levels());
        Assert.Equal((gold - ExpandLakeTankPrice - TrashBinPrice, 0), (Global.GetMyGold(), Global.MY_JEWEL));
        Assert.Equal(Utility.SetComma(Global.GetMyGold()), _game.Hud.lbl_myGold!.text);
        AssertTheHallShowsTheLevels();
        Assert.Empty(_game.Problems);
    }

    // The save of the same player some days on: a higher rank, the lake's pearl shell on show and the purse given.
    private void ContinueFurtherOn(long gold, int pearls)
    {
        UIInvestManager.INVEST_LEVEL = Rank;
        EncryptedPrefs.SetInt(LakeShellOnShow, 1);
        Global.MY_GOLD = gold.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Global.MY_JEWEL = pearls;
        _game.Restart();
    }

    // The tank button of the main menu opens the panel on the lake's page; the upgrade is picked and its button
    // pressed; Escape closes the panel. Returns the toast the purchase raised, "" for none.
    private string BuyTankUpgrade(int upgrade)
    {
        _game.OpenFromMenu(UIMainMenu.ButtonKind.BOWL_MANAGER);
        Assert.True(LakePage.gameObject.activeInHierarchy, "the lake's page is open");
        _game.Tap(LakePage._uiBowlUpgradeList!._uiBowlUpgradeSelect.Single(s => s!.m_iUpgradeIndex == upgrade)!.gameObject);
        return PressAndClose(LakePage.g_UpgradeBTN);
    }

    // The aquarium-management button opens the facility page; the upgrade is picked and bought.
    private string BuyFacility(int upgrade)
    {
        _game.OpenFromMenu(UIMainMenu.ButtonKind.INTEGRATION_MANAGER);
        Assert.True(FacilityPage.gameObject.activeInHierarchy, "the facility page is open");
        _game.Tap(FacilityPage._uiAcuaEtcSelect[upgrade]!.gameObject);
        return PressAndClose(FacilityPage.g_EtcUpgradeBTN);
    }

    private string PressAndClose(GameObject? buy)
    {
        _game.Run(GlobalToastFadeSeconds);
        _game.Tap(buy);
        _game.Run(0.2f);
        var toast = _game.Toast();
        _game.Key(Key.Escape);
        _game.Run(0.5f);
        return toast;
    }

    private static (int Tank, int PearlMaker, int TrashBin) Levels() =>
        (UIBowlManager.GetTankLevel(Lake), UIBowlManager.GetBowlUpgradeLevel(LakePearlMaker),
            EtcUpgradeManager.GetEtcUpgrade(EtcUpgradeManager.TrashBin));

    private void AssertTheHallShowsTheLevels()
    {
        var hall = Component.FindObjectOfType<UIBowlHall>()!;
        Assert.Equal(1, Array.FindIndex(hall.g_TankLevels[Lake], picture => picture!.activeSelf));
        Assert.Equal(UIBowlManager.TankName(Lake, 1), hall.text_TankName[Lake]!.text);
        Assert.EndsWith("/21", _game.Day.text_CleanValue!.text);
    }
}
