using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Gallery scenes of the hospital and of the vacation's show: a first visit (the large stay free, the small one
/// priced from the last profit) in English, a regular patient after a day without profit (the small stay priced by
/// the aquarium) in Korean, each heart animation on its own, and the vacation's show on a weekday and on a public
/// holiday in Japanese and simplified Chinese.
/// </summary>
/// <remarks>
/// These scenes have no game manager: the choices ask in no popup, and the animations play without a stay behind them.
/// </remarks>
internal sealed class RestGalleryScenes : IGallerySceneSource
{
    private const float ScreenScale = 0.75f;
    private static readonly Vector2 ButtonSize = new(220, 52);
    private static readonly Vector2 ButtonRow = new(0, -290);

    public void Register(GalleryRegistry gallery)
    {
        gallery.Add("Hospital/First visit (English)", stage => BuildHospital(stage, "English", profit: 1_000, manageValue: 40, stays: 0));
        gallery.Add("Hospital/Regular patient after a loss (Korean)", stage => BuildHospital(stage, "Korean", profit: -2_400, manageValue: 1_385, stays: 7));
        gallery.Add("Hospital/Heart animations", BuildHeartAnimations);
        gallery.Add("Vacation/Weekday (Japanese)", stage => BuildVacation(stage, "Japanese", day: 3));
        gallery.Add("Vacation/Public holiday (Simplified Chinese)", stage => BuildVacation(stage, "ChineseSimplified", day: 10));
    }

    private static void BuildHospital(Transform stage, string language, int profit, int manageValue, int stays)
    {
        stage.gameObject.AddComponent<RestGallerySandbox>().Enter(language, profit, manageValue, stays);
        var hospital = Hospital(stage);
        hospital.ShowHospital();
        AddButton(stage, "confirm", "Show again", ButtonRow, ButtonSize, hospital.ShowHospital);
    }

    private static void BuildHeartAnimations(Transform stage)
    {
        stage.gameObject.AddComponent<RestGallerySandbox>().Enter("English", profit: 3_150, manageValue: 120, stays: 2);
        var hospital = Hospital(stage);
        hospital.ShowHospital();
        AddButton(stage, "plain", "Small hospital", ButtonRow - new Vector2(125, 0), ButtonSize, () => PlayHeart(hospital, UIHospital.SmallStay));
        AddButton(stage, "plain", "Large hospital", ButtonRow + new Vector2(125, 0), ButtonSize, () => PlayHeart(hospital, UIHospital.LargeStay));
    }

    private static void PlayHeart(UIHospital hospital, int stay)
    {
        hospital.ShowHospital();
        var effect = hospital.g_HeartEffect[stay - 1]!;
        effect.SetActive(false);
        effect.SetActive(true);
    }

    private static void BuildVacation(Transform stage, string language, int day)
    {
        stage.gameObject.AddComponent<RestGallerySandbox>().Enter(language, profit: 0, manageValue: 0, stays: 0);
        var screen = Screen(stage, out _);
        var vacation = UIVacation.Create(screen);
        vacation.VacationUI(day);
        AddButton(stage, "confirm", "Play again", ButtonRow, ButtonSize, () => vacation.VacationUI(day));
    }

    private static UIHospital Hospital(Transform stage)
    {
        var screen = Screen(stage, out var hud);
        var hospital = UIHospital.Create(screen, hud);
        UIHospital.CreateOpenButton(screen, hospital);
        // The gallery's list stays usable beside the panel.
        hospital.GetComponent<Panel>()!.modal = false;
        return hospital;
    }

    // The panels are laid out for the whole canvas, over the HUD whose heart the animations fly to; the stage shows
    // them smaller, with the controls below.
    private static Transform Screen(Transform stage, out CommonInfo hud)
    {
        var screen = AddNode(stage, "Screen", new Vector2(0, 34));
        screen.transform.localScale = new Vector3(ScreenScale, ScreenScale, 1);
        AddImage(screen.transform, "view/park", Vector2.Zero, Canvas.referenceSize);
        hud = CommonInfo.Create(screen.transform);
        return screen.transform;
    }
}
