using Brinewick.Engine.Core;
using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game.Day;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;
using Brinewick.Game.Staff;
using Brinewick.Game.Tests.Gallery;
using Brinewick.Game.UI;

namespace Brinewick.Game.Tests.Staff;

/// <summary>
/// A new player's game scene, between days, with the wallet, the heart, the last profit and the tanks' manage value
/// set by the test; the hospital is reached through its button on the HUD and the stays are confirmed in the system
/// popup, all pressed where they are drawn.
/// </summary>
internal sealed class HospitalRig : IDisposable
{
    // Longer than a heart animation: its frames, its pause and its flight to the HUD.
    private const float StaySeconds = 3f;

    public HospitalRig(long gold = 500, int pearls = 0, int heart = 100, int profit = 0, int manageValue = 0, int stays = 0)
    {
        Game = GalleryRig.StartGame(new InMemoryKeyValueStore());
        Global.MY_GOLD = gold.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Global.MY_JEWEL = pearls;
        Hud.SetGold(0);
        Hud.SetPearl(0);
        Manager.SetHeart(heart - GameManager.m_iHeartValue);
        UICalculate.m_iYesterDayProfit = profit;
        FishManager.m_iFishManageValue[0] = manageValue;
        UIHospital.PAID_HOSPITAL_COUNT = stays;
    }

    public GalleryRig Game { get; }

    public UIManager Views => Game.State.UI.Manager!;

    public GameManager Manager => Game.State.Day.Manager!;

    public CommonInfo Hud => Views._commonInfo!;

    public UIHospital Hospital => Views._uiHospital!;

    public UICaldendar Calendar => Views._uicalendar!;

    public SystempPopup Popup => Game.State.UI.SystemPopup!;

    public GameObject TouchBlock => Manager.g_GameTouchBlock!;

    public string Toast => Game.State.UI.Toast is { g_MessageContainer.activeSelf: true } toast ? toast.text_Message!.text : "";

    /// <summary>Presses the hospital button on the HUD.</summary>
    public void OpenHospital()
    {
        Game.Tap(Component.FindObjectsOfType<Button>().Single(button => button.name == "HospitalButton"));
        Game.Host.RunSeconds(0.3f);
    }

    /// <summary>Presses the choice of <paramref name="stay"/> and lets the system popup open.</summary>
    public void Choose(int stay)
    {
        Game.Tap(stay == UIHospital.SmallStay ? Hospital.btn_Hospital01! : Hospital.btn_Hospital02!);
        Game.Host.RunSeconds(0.3f);
    }

    /// <summary>The price the system popup asks.</summary>
    public string AskedPrice => Popup.lbl_CurrencyValue[(int)SystempPopup.PopupType.TypeB]!.text;

    /// <summary>Presses the system popup's confirm button.</summary>
    public void Confirm() => Game.Tap(ConfirmButton);

    public SystemPopupConfirm ConfirmButton => Popup._systemPopupConfirm[(int)SystempPopup.PopupType.TypeB]!;

    /// <summary>Runs until the stay's heart animation has ended.</summary>
    public void RunOutTheStay() => Assert.True(Game.Host.RunUntil(() => !Hospital.IsStayInProgress, (int)(StaySeconds / Game.Host.FrameSeconds)));

    public void Dispose() => Game.Dispose();
}
