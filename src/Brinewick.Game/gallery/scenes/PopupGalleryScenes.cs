using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Gallery scenes of the game's messages: the system popup in both layouts, the quit question and the toast. The
/// gallery's Enter and Escape answer the popup on top, as in the game.
/// </summary>
internal sealed class PopupGalleryScenes : IGallerySceneSource
{
    private static readonly Vector2 ButtonSize = new(210, 56);

    public void Register(GalleryRegistry gallery)
    {
        gallery.Add("Popups/System popup", BuildSystemPopup);
        gallery.Add("Popups/Quit question", BuildQuitQuestion);
        gallery.Add("Popups/Toast", BuildToast);
    }

    private static void BuildSystemPopup(Transform stage)
    {
        var popup = SystempPopup.Create(stage);
        AddHeading(stage, "Type A asks; type B asks with a price. Confirm and close both close the popup.", new Vector2(-440, 250), 880);
        // Message texts are looked up inside the callbacks, at the click and not when the scene is
        // built.
        AddButtons(stage,
        [
            ("plain", "Message only", () => popup.ShowPopup(SystempPopup.PopupType.TypeA, SystemPopupConfirm.PopupConfirm.NONE,
                Text(TextIds.ExpandStaffRoom), SystempPopup.CurrencyType.GOLD, 0)),
            ("confirm", "Gold price", () => ShowPrice(popup, SystempPopup.CurrencyType.GOLD, 1_650_000)),
            ("confirm", "Pearl price", () => ShowPrice(popup, SystempPopup.CurrencyType.JEWEL, 30)),
            ("cancel", "Cube price", () => ShowPrice(popup, SystempPopup.CurrencyType.CUBE, 12)),
        ]);
        AddNote(stage, "A cube price keeps the currency picture shown last.");
    }

    private static void ShowPrice(SystempPopup popup, SystempPopup.CurrencyType currency, int price) =>
        popup.ShowPopup(SystempPopup.PopupType.TypeB, SystemPopupConfirm.PopupConfirm.NONE, Text(TextIds.ExpandStaffRoom),
            currency, price);

    private static void BuildQuitQuestion(Transform stage)
    {
        // Entered before the question and its button exist, so there is no moment when OK could
        // reach the host's real quit.
        stage.gameObject.AddComponent<GalleryQuitStandIn>().Enter();
        var toast = GlobalToast_UGUI.Create(stage);
        // Declared ahead of the call because the close callback captures it. The callback may run
        // only after the assignment on the next line; called during the build it would meet null.
        GameObject? question = null;
        // Closing only hides the question, so the button below can show the same object again.
        question = PopupManager.BuildQuitPopup(stage, () => question!.SetActive(false));
        // In the game the question has a canvas of its own over everything; here it shares the stage's.
        question.GetComponent<Panel>()!.depth = SystempPopup.PopupDepth;
        AddHeading(stage, "Escape with no popup open asks this; OK quits, Cancel goes back to the game.", new Vector2(-440, 250), 880);
        AddButtons(stage,
        [
            ("plain", "Ask to quit", () =>
            {
                // Showing the question and setting the message index belong together; the popup
                // manager's static index is not touched by activating the object.
                question.SetActive(true);
                PopupManager.m_iMessageIndex = 1;
            }),
        ]);
        AddNote(stage, "Here OK only says that the game would end.");
        stage.GetComponent<GalleryQuitStandIn>()!.toast = toast;
    }

    private static void BuildToast(Transform stage)
    {
        var toast = GlobalToast_UGUI.Create(stage);
        AddHeading(stage, "A toast shows after 0.12 s and goes 1.8 s after it was asked for.", new Vector2(-440, 250), 880);
        AddButtons(stage,
        [
            ("cancel", "Refusal", () => toast.ShowMessage(Text(TextIds.NotEnoughGold))),
            ("confirm", "Good news", () => toast.ShowMessage_GOOD(Text(TextIds.ImageSaved))),
            ("plain", "Two at once", () =>
            {
                // Both calls run in one click on the same toast, so the second message arrives
                // with no time for the first to play out.
                toast.ShowMessage(Text(TextIds.NotEnoughGold));
                toast.ShowMessage(Text(TextIds.NotEnoughPearls));
            }),
        ]);
        AddNote(stage, "A new toast replaces the one on screen and gets its own full time.");
    }

    private static void AddButtons(Transform stage, (string Skin, string Caption, Action Click)[] buttons)
    {
        // Centres the row on x 0 with a step of 226, the button width plus a gap of 16: four
        // buttons start at -339 and end at 339, three start at -226, and a single one sits at 0.
        var x = -(buttons.Length - 1) * (ButtonSize.X + 16) / 2;
        foreach (var (skin, caption, click) in buttons)
        {
            AddButton(stage, skin, caption, new Vector2(x, -230), ButtonSize, click);
            x += ButtonSize.X + 16;
        }
    }

    private static void AddNote(Transform stage, string note) =>
        AddLabel(stage, note, new Vector2(0, -290), new Vector2(880, 30), 20, Palette.Navy);

    private static string Text(int number) => Cs_Localization_UITEXT.GetGameText(number, "", "", "");
}
