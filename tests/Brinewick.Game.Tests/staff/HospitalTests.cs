using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.Staff;

namespace Brinewick.Game.Tests.Staff;

/// <summary>The hospital in the game scene, pressed as a player presses it: the HUD's button, a choice, the confirm.</summary>
public sealed class HospitalTests
{
    private const string NotEnoughPearls = "Not Enough Pearls";

    // The small stay asks its price, then pays it whatever the wallet holds, restores 55 heart and moves on a day
    // without a settlement; the last case is a player short of the price, left below 0.
    [Theory]
    [InlineData(1_000, 0, 500, 100, "400", 100)]
    [InlineData(0, 35, 500, 40, "350", 150)]
    [InlineData(-800, 12, 50, 15, "120", -70)]
    public void The_small_stay_charges_its_gold_restores_55_heart_and_takes_the_day(int profit, int manageValue, long gold,
        int heart, string askedPrice, long goldAfter)
    {
        using var rig = new HospitalRig(gold: gold, heart: heart, profit: profit, manageValue: manageValue);
        rig.OpenHospital();
        rig.Choose(UIHospital.SmallStay);
        Assert.Equal(askedPrice, rig.AskedPrice);

        rig.Confirm();

        // Booked at the confirmation, before the animation ends, so a restart meanwhile keeps them together.
        Assert.Equal((goldAfter, heart + 55, 2), (Global.GetMyGold(), GameManager.m_iHeartValue, GameManager.PLAY_DAY));
        Assert.True(rig.TouchBlock.activeSelf, "touches are blocked while the heart comes");
        rig.RunOutTheStay();
        Assert.False(rig.TouchBlock.activeSelf);
        Assert.False(rig.Hospital.gameObject.activeSelf);
        Assert.Equal("+55", rig.Calendar.text_IncreaseHeart!.text);
        Assert.Equal("", UICalculate.CALC_SETTLEMENT);
        Assert.False(rig.Views._uiCalculate!.IsAwaitingConfirm);
    }

    // Two pearls per earlier stay up to 25, the first free and marked so; the day goes on.
    [Theory]
    [InlineData(0, 0, "0", 0)]
    [InlineData(1, 5, "2", 3)]
    [InlineData(13, 30, "25", 5)]
    [InlineData(40, 25, "25", 0)]
    public void The_large_stay_charges_its_pearls_counts_the_stay_and_restores_110_heart_at_once(int stays, int pearls,
        string askedPrice, int pearlsAfter)
    {
        using var rig = new HospitalRig(pearls: pearls, heart: 60, stays: stays);
        rig.OpenHospital();
        Assert.Equal(stays == 0, rig.Hospital.g_FreeNotice!.activeSelf);
        rig.Choose(UIHospital.LargeStay);
        Assert.Equal(askedPrice, rig.AskedPrice);

        rig.Confirm();
        rig.RunOutTheStay();

        Assert.Equal((pearlsAfter, stays + 1, 170), (Global.MY_JEWEL, UIHospital.PAID_HOSPITAL_COUNT, GameManager.m_iHeartValue));
        Assert.Equal((1, 500L), (GameManager.PLAY_DAY, Global.GetMyGold()));
        Assert.Equal("+110", rig.Calendar.text_IncreaseHeart!.text);
        Assert.False(rig.TouchBlock.activeSelf);
    }

    [Fact]
    public void A_large_stay_the_pearls_do_not_cover_is_refused_and_changes_nothing()
    {
        using var rig = new HospitalRig(pearls: 5, heart: 60, stays: 3);
        rig.OpenHospital();
        rig.Choose(UIHospital.LargeStay);

        rig.Confirm();
        rig.Game.Host.RunSeconds(0.3f);

        Assert.Equal(NotEnoughPearls, rig.Toast);
        Assert.Equal((5, 3, 60), (Global.MY_JEWEL, UIHospital.PAID_HOSPITAL_COUNT, GameManager.m_iHeartValue));
        Assert.False(rig.Hospital.IsStayInProgress);
        Assert.False(rig.TouchBlock.activeSelf);
        Assert.True(rig.Hospital.gameObject.activeSelf, "the hospital stays open for the other choice");
    }

    // Two presses landing together, and a choice pressed while the heart is still coming, pay for one stay.
    [Fact]
    public void A_confirmed_stay_is_booked_once_whatever_the_presses()
    {
        using var rig = new HospitalRig(pearls: 10, heart: 20, stays: 2);
        rig.OpenHospital();
        rig.Choose(UIHospital.LargeStay);

        rig.ConfirmButton.SetClick();
        rig.ConfirmButton.SetClick();
        rig.Hospital.ShowHospitalPopup(UIHospital.LargeStay);
        rig.Hospital.SetHospital02();
        rig.Hospital.SetHospital01();
        rig.RunOutTheStay();

        Assert.Equal((6, 3, 130), (Global.MY_JEWEL, UIHospital.PAID_HOSPITAL_COUNT, GameManager.m_iHeartValue));
        Assert.Equal((1, 500L), (GameManager.PLAY_DAY, Global.GetMyGold()));
    }

    // The small stay would end a day still under way, so it waits for the day's end; the large one can be taken.
    [Fact]
    public void While_a_day_is_open_only_the_large_stay_can_be_taken()
    {
        using var rig = new HospitalRig(heart: 100, profit: 1_000);
        rig.Manager.SetDayOpen();
        var heart = GameManager.m_iHeartValue;
        rig.OpenHospital();

        Assert.False(rig.Hospital.btn_Hospital01!.isEnabled);
        rig.Hospital.SetHospital01();
        Assert.Equal((heart, 500L, 1), (GameManager.m_iHeartValue, Global.GetMyGold(), GameManager.PLAY_DAY));

        rig.Choose(UIHospital.LargeStay);
        rig.Confirm();
        rig.RunOutTheStay();
        Assert.Equal(heart + 110, GameManager.m_iHeartValue);
        Assert.True(rig.Manager.bDayOpenState);
        Assert.Equal(1, GameManager.PLAY_DAY);
    }
}
