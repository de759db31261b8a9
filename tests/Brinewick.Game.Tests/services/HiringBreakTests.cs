/*
 * Plays the rewarded break behind the worker reset dialog and checks that the hire cards are
 * redrawn, and the five-minute cooldown started, only if it ran long enough before being closed.
 * Fifteen seconds is enough and nine is not; closing removes the break either way.
 */
using Brinewick.Game.Foundation;
using Brinewick.Game.Services;
using Brinewick.Game.Staff;
using Brinewick.Game.Tests.Staff;

namespace Brinewick.Game.Tests.Services;

public sealed class HiringBreakTests
{
    [Theory]
    [InlineData(15f, true)]
    [InlineData(9f, false)]
    public void The_reset_dialogs_break_redraws_the_cards_only_when_watched_to_its_end(float watched, bool redrawn)
    {
        using var rig = new StaffRig(arrange: () =>
        {
            UIWorkerHireManager.WORKER_HIRE_FLAG = 1;
            (UIWorkerHireManager.WORKER_HIRE_SLOT01, UIWorkerHireManager.WORKER_HIRE_SLOT02, UIWorkerHireManager.WORKER_HIRE_SLOT03) = (-1, 4, 7);
            UIWorkerHireManager.LoadHireCards();
        });
        var host = rig.Scene.Host;
        AdNetworkStart.Primary(host.Runtime);
        // A fixed seed makes the redraw repeatable; a random one could deal -1, 4, 7 again and
        // fail the test by chance.
        host.Runtime.Seed(11);
        rig.OpenStaff();
        var dialog = rig.Hiring._uiWorkerResetPopup!;
        dialog.ShowPopup();
        host.Step();
        Assert.Equal(StaffRig.Text(TextIds.AvailableNow), dialog.text_AdTimeText!.text);

        rig.Tap(dialog.btn_AdReset!.gameObject);
        var shown = (RewardedAdNetworks.Of(host.Runtime).primary as HouseAdNetwork)?.currentBreak;
        Assert.NotNull(shown);
        Assert.False(dialog.g_Popup!.activeSelf);
        host.RunSeconds(watched);
        rig.Tap(shown.btn_Close!.gameObject);

        Assert.False(shown.gameObject.IsAlive);
        // The first element is skipped; the three after it hold the slots set up above.
        Assert.Equal(!redrawn, UIWorkerHireManager.m_iWorkerHireSlot.Skip(1).SequenceEqual([-1, 4, 7]));
        Assert.Equal(0, UIWorkerHireManager.m_iRemainResetDay);
        // The dialog is opened again to show the state after the break: 300 seconds left reads
        // "(05 : 00)" and locks the button.
        dialog.ShowPopup();
        host.Step();
        Assert.Equal(redrawn ? 300 : 0, AdManager.m_iWorkerResetAdRemainTime);
        Assert.Equal(redrawn ? "(05 : 00)" : StaffRig.Text(TextIds.AvailableNow), dialog.text_AdTimeText.text);
        Assert.Equal(redrawn, !dialog.btn_AdReset.isEnabled);
    }
}
