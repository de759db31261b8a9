using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Decor;

public sealed partial class UIParkEventList
{
    /// <summary>The drawing depth of the panel: over the decision popup that opens it.</summary>
    public const int PanelDepth = 325;

    /// <summary>The size of a celebrity's choice card.</summary>
    public static readonly Vector2 ChoiceSize = new(200, 250);

    private static readonly Vector2 WindowSize = new(760, 560);
    private const float ChoiceY = 60;
    private const float ChoiceStep = 226;
    private static readonly Vector2 MessageAt = new(0, -128);
    private static readonly Vector2 OpenAt = new(0, -216);
    private static readonly Vector2 HospitalNoticeAt = new(300, -200);

    /// <summary>
    /// Builds the hidden panel under <paramref name="parent"/> (an object at the origin of a canvas): the three
    /// celebrities, the message of what opening will do and the open button, booking shows on the stage of
    /// <paramref name="park"/> and paying from <paramref name="wallet"/>; <paramref name="popup"/> is the decision
    /// popup it opens over. Escape and Enter close it: opening spends heart.
    /// </summary>
    public static UIParkEventList Create(Transform parent, ParkManager? park, CommonInfo? wallet, GameObject? popup)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = Child(parent, nameof(UIParkEventList));
        root.SetActive(false);
        var modal = AddModalPanel(root, PanelDepth);
        var list = root.AddComponent<UIParkEventList>();
        (list._parkManager, list._commonInfo, list.g_PlayWorkEventPopup) = (park, wallet, popup);

        Backdrop(root.transform);
        var (window, open) = ScalingWindow(root.transform, Vector2.Zero, WindowSize);
        window.gameObject.AddComponent<TweenReset>().ts = open;
        var bar = TitleBar(window.transform, WindowSize, 460);
        TitleLabel(bar.transform, Cs_Localization_UITEXT.GetGameText(TextIds.ChooseACelebrityToInvite, "", "", ""), new Vector2(0, 2), new Vector2(420, 50));

        for (var show = 1; show <= ParkEventTable.EventCount; show++)
            list.image_EventChoiseButton[show - 1] = Choice(list, window.transform, show);

        list.text_eventMessage = Message(window.transform, MessageAt, new Vector2(640, 80));
        list.text_eventMessage.fontSize = 24;
        var play = Button(window.transform, "confirm", Cs_Localization_UITEXT.GetGameText(TextIds.OpenAquarium, "", "", ""), OpenAt, new Vector2(260, 66));
        play.onClick += list.PlayEvent;
        list.g_HospitalNotice = HospitalNotice(window.transform);
        list.g_HospitalNotice.AddComponent<Button>().onClick += ShowHospital;

        var close = CloseMark(window.transform, WindowSize);
        close.onClick += list.Close;
        modal.cancelButton = close;
        return list;
    }

    /// <summary>The close mark: back to the decision popup without booking.</summary>
    public void Close() => gameObject.SetActive(false);

    private static void ShowHospital() => UIManager._incetance?._uiHospital?.ShowHospital();

    // A card: the celebrity's portrait and name, the pearls the show costs and the popularity it brings.
    private static Image Choice(UIParkEventList list, Transform window, int show)
    {
        var at = new Vector2((show - 2) * ChoiceStep, ChoiceY);
        var card = Picture(window, ParkPictureNames.ShowChoiceOff, at, ChoiceSize, ImageType.Sliced);
        card.name = $"Show{show}";
        card.gameObject.AddComponent<Button>().onClick += () => list.SetEventChoise(show);
        Picture(card.transform, ParkPictureNames.Portrait(show), new Vector2(0, 44), new Vector2(128, 128)).raycastTarget = false;
        var name = Text(card.transform, InviteName(show), new Vector2(0, -42), new Vector2(184, 34), 21, Palette.Navy);
        (name.wrap, name.overflow, name.minFontSize) = (false, TextOverflow.Shrink, 12);
        Figure(card.transform, new Vector2(-44, -86), "icon/pearl", ParkEventTable.Price(show), Palette.Navy);
        Figure(card.transform, new Vector2(44, -86), "icon/popular", ParkEventTable.PopularValue(show), Palette.CostRed);
        return card;
    }

    private static void Figure(Transform card, Vector2 at, string icon, int value, Color color)
    {
        Picture(card, icon, at + new Vector2(-22, 0), new Vector2(28, 28)).raycastTarget = false;
        var label = Text(card, value.ToString(CultureInfo.InvariantCulture), at + new Vector2(14, 0), new Vector2(54, 28), 22, color);
        label.wrap = false;
    }

    private static GameObject HospitalNotice(Transform window)
    {
        var notice = Picture(window, "ui/frame_cream", HospitalNoticeAt, new Vector2(112, 112), ImageType.Sliced);
        notice.name = "HospitalNotice";
        Picture(notice.transform, "calendar/hospital_notice", new Vector2(0, 14), new Vector2(60, 60)).raycastTarget = false;
        var caption = Text(notice.transform, Cs_Localization_UITEXT.GetGameText(TextIds.Hospital, "", "", ""),
            new Vector2(0, -34), new Vector2(96, 28), 20, Palette.CostRed);
        (caption.wrap, caption.overflow) = (false, TextOverflow.Shrink);
        notice.gameObject.SetActive(false);
        return notice.gameObject;
    }
}
