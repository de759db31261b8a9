using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Staff;

public sealed partial class UIHospital
{
    /// <summary>Over the day's decision popup, which leads here when the heart is too low; under the system popup.</summary>
    public const int PanelDepth = 340;

    private static readonly Vector2 WindowSize = new(820, 540);
    private static readonly Vector2 WindowCentre = new(0, -14);
    private static readonly Vector2 CardSize = new(360, 420);
    private const float CardX = 195;
    private const float CardY = -34;
    private static readonly Vector2 PictureCentre = new(0, 44);
    private static readonly Vector2 PictureSize = new(300, 220);
    private static readonly Vector2 PriceButtonSize = new(250, 68);
    private static readonly Vector2 HeartEffectSize = new(128, 128);
    private static readonly Vector2 FreeRibbonAt = new(112, 196);
    private static readonly Vector2 FreeRibbonSize = new(132, 44);
    private const int HeartFrames = 4;

    // The hospital button rides on the right end of the HUD's heart plate (centred at (-575, 273), 110 wide): the heart
    // is what it refills.
    private static readonly Vector2 OpenButtonAt = new(-526, 273);
    private static readonly Vector2 OpenButtonSize = new(34, 34);

    /// <summary>
    /// Builds the hidden panel under <paramref name="parent"/> (an object at the origin of a canvas): a window with the
    /// small and the large hospital side by side, each with its picture, the heart it restores and its price on the
    /// button that chooses it, the large one's free-stay ribbon, and a heart animation over each picture that flies to
    /// <paramref name="hud"/>'s heart. The close mark and Escape close it.
    /// </summary>
    public static UIHospital Create(Transform parent, CommonInfo? hud)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = Child(parent, nameof(UIHospital));
        root.SetActive(false);
        var panel = AddModalPanel(root, PanelDepth);
        var hospital = root.AddComponent<UIHospital>();
        hospital._TargetHeart = hud?.image_Heart?.transform;

        Backdrop(root.transform);
        var (window, open) = ScalingWindow(root.transform, WindowCentre, WindowSize);
        hospital._openTween = open;
        BuildTitle(window.transform);

        var small = Card(window.transform, -CardX, TextIds.SmallHospital, "staff/hospital_small", HospitalRules.SmallStayHeart);
        (hospital.btn_Hospital01, hospital.text_HospitalationPrice01) = PriceButton(small, "icon/gold", () => hospital.ShowHospitalPopup(SmallStay));
        var large = Card(window.transform, CardX, TextIds.LargeHospital, "staff/hospital_large", HospitalRules.LargeStayHeart);
        (hospital.btn_Hospital02, hospital.text_HospitalationPrice02) = PriceButton(large, "icon/pearl", () => hospital.ShowHospitalPopup(LargeStay));
        hospital.g_FreeNotice = FreeRibbon(large);
        hospital.g_HeartEffect = [HeartEffect(small, hospital, SmallStay), HeartEffect(large, hospital, LargeStay)];

        var close = CloseMark(window.transform, WindowSize);
        close.onClick += hospital.HideHospital;
        panel.cancelButton = close;
        return hospital;
    }

    /// <summary>
    /// Puts the hospital button, which opens <paramref name="hospital"/>, on the heart plate of the HUD built under
    /// <paramref name="hudLayer"/>.
    /// </summary>
    public static Button CreateOpenButton(Transform hudLayer, UIHospital hospital)
    {
        ArgumentNullException.ThrowIfNull(hudLayer);
        ArgumentNullException.ThrowIfNull(hospital);
        var icon = Picture(hudLayer, "calendar/hospital_notice", OpenButtonAt, OpenButtonSize);
        icon.name = "HospitalButton";
        var button = icon.gameObject.AddComponent<Button>();
        button.onClick += hospital.ShowHospital;
        return button;
    }

    private static void BuildTitle(Transform window)
    {
        var bar = TitleBar(window, WindowSize, 340);
        Picture(bar.transform, "staff/title_hospital", new Vector2(-120, 4), new Vector2(50, 50)).raycastTarget = false;
        TitleLabel(bar.transform, Cs_Localization_UITEXT.GetGameText(TextIds.Hospital, "", "", ""), new Vector2(18, 2), new Vector2(210, 50));
    }

    // A card: the hospital's name over its picture, and the heart it restores.
    private static Transform Card(Transform window, float x, int nameText, string picture, int heart)
    {
        var card = Picture(window, "ui/frame_cream", new Vector2(x, CardY), CardSize, ImageType.Sliced);
        card.raycastTarget = false;
        var name = Text(card.transform, Cs_Localization_UITEXT.GetGameText(nameText, "", "", ""), new Vector2(0, 176),
            new Vector2(320, 40), 28, Palette.Navy);
        (name.wrap, name.overflow, name.minFontSize) = (false, TextOverflow.Shrink, 14);
        Picture(card.transform, picture, PictureCentre, PictureSize).raycastTarget = false;

        var gain = Child(card.transform, "HeartGain").transform;
        gain.localPosition = new Vector3(0, -96, 0);
        Picture(gain, "icon/heart", new Vector2(-40, 0), new Vector2(40, 40)).raycastTarget = false;
        var value = Text(gain, "+" + heart.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(18, 0),
            new Vector2(90, 40), 32, Palette.GainGreen);
        (value.outlineColor, value.outlineWidth, value.wrap) = (Color.white, 3, false);
        return card.transform;
    }

    // The green button that chooses the stay, showing its price beside the currency.
    private static (Button Button, Label Price) PriceButton(Transform card, string currency, Action choose)
    {
        var button = Button(card, "confirm", null, new Vector2(0, -164), PriceButtonSize);
        button.name = "Choose";
        button.onClick += choose;
        Picture(button.transform, currency, new Vector2(-72, 3), new Vector2(42, 42)).raycastTarget = false;
        var price = Caption(button.transform, "", new Vector2(22, 3), new Vector2(150, 48));
        price.fontSize = 30;
        return (button, price);
    }

    private static GameObject FreeRibbon(Transform card)
    {
        var ribbon = Picture(card, "staff/free_ribbon", FreeRibbonAt, FreeRibbonSize, ImageType.Sliced);
        (ribbon.name, ribbon.raycastTarget) = ("FreeNotice", false);
        ribbon.transform.localEulerAngles = new Vector3(0, 0, -8);
        var word = Caption(ribbon.transform, Cs_Localization_UITEXT.GetGameText(TextIds.Free, "", "", ""), new Vector2(0, 1),
            FreeRibbonSize - new Vector2(36, 8));
        word.fontSize = 24;
        ribbon.gameObject.SetActive(false);
        return ribbon.gameObject;
    }

    private static GameObject HeartEffect(Transform card, UIHospital hospital, int stay)
    {
        var heart = Picture(card, "staff/heart_charge_0", PictureCentre, HeartEffectSize);
        (heart.name, heart.raycastTarget) = ("HeartEffect", false);
        // Hidden before the animation joins, which plays each time it is shown.
        heart.gameObject.SetActive(false);
        var effect = heart.gameObject.AddComponent<HeartChargeEffect>();
        (effect._uiHospital, effect.m_iIndex, effect.image_Heart) = (hospital, stay, heart);
        effect.sprite_Frame = [.. Enumerable.Range(0, HeartFrames).Select(frame => $"staff/heart_charge_{frame}")];
        return heart.gameObject;
    }
}
