using System.Globalization;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Staff;

/// <summary>
/// The widgets that describe one worker wherever a worker is shown (a hiring card, a job position, the staff room's
/// popup): portrait, name, age, gender icon, the three skills as numbers and bars, career and wage. A label or image
/// a screen does not have stays <c>null</c> and is skipped.
/// </summary>
public sealed class WorkerLabels
{
    // A bar is full at this skill; the best worker's best skill is 87.
    private const float FullBar = 100f;

    public Image? image_Portrait;
    public Label? text_Name;
    public Label? text_Age;
    public Image? image_gender;
    public Label? text_Value01;
    public Label? text_Value02;
    public Label? text_Value03;
    public Image? image_Bar01;
    public Image? image_Bar02;
    public Image? image_Bar03;
    public Label? text_Career;
    public Label? text_WorkerPay;

    /// <summary>The bars' fill, and the fill of a marked skill's bar; without them the bars keep their picture.</summary>
    public string? sprite_BarFill;
    public string? sprite_BarFillBest;

    /// <summary>How a screen marks the skills a worker is best at.</summary>
    public enum Marking
    {
        /// <summary>Only one skill, ties going to the later one (the hiring cards).</summary>
        OneBest,

        /// <summary>Every skill equal to the largest (the staff room and the job panels).</summary>
        AllBest,
    }

    /// <summary>
    /// Shows worker <paramref name="worker"/> with its best skills marked as <paramref name="marking"/> says; the name
    /// carries the age in brackets when <paramref name="ageAfterName"/> is set.
    /// </summary>
    public void Show(int worker, Marking marking, bool ageAfterName = false)
    {
        var age = Cs_Localization_UITEXT.GetGameText(TextIds.AgeInBrackets, Number(WorkerManager.GetWorkerAge(worker)), "", "");
        var name = WorkerManager.GetWorkerName(worker);
        SetText(text_Name, ageAfterName ? name + " " + age : name);
        SetText(text_Age, age);
        if (image_Portrait is not null)
            StaffPictures.ShowPortrait(image_Portrait, worker);
        if (image_gender is not null)
            StaffPictures.ShowGender(image_gender, WorkerManager.GetWorkerGender(worker));
        SetText(text_Career, Number(WorkerManager.GetWorkerCareer(worker)));
        SetText(text_WorkerPay, Utility.SetComma(WorkerManager.GetWorkerPrice(worker)));
        ShowSkills(worker, marking);
    }

    private void ShowSkills(int worker, Marking marking)
    {
        int[] skills = [WorkerManager.GetWorkerStat01(worker), WorkerManager.GetWorkerStat02(worker), WorkerManager.GetWorkerStat03(worker)];
        var marked = Marked(skills, marking);
        var markColour = marking == Marking.OneBest ? Palette.SkillBest : Palette.SkillBestInRoom;
        Label?[] values = [text_Value01, text_Value02, text_Value03];
        Image?[] bars = [image_Bar01, image_Bar02, image_Bar03];
        for (var skill = 0; skill < skills.Length; skill++)
        {
            if (values[skill] is { } value)
                (value.text, value.color) = (Number(skills[skill]), marked[skill] ? markColour : Palette.SkillInk);
            if (bars[skill] is not { } bar)
                continue;
            bar.fillAmount = Math.Clamp(skills[skill] / FullBar, 0f, 1f);
            if (sprite_BarFillBest is not null)
                bar.sprite = marked[skill] ? sprite_BarFillBest : sprite_BarFill;
        }
    }

    private static bool[] Marked(int[] skills, Marking marking)
    {
        if (marking == Marking.OneBest)
        {
            var best = HireRules.CardBestSkill(skills[0], skills[1], skills[2]);
            return [best == 1, best == 2, best == 3];
        }
        var (first, second, third) = HireRules.RoomBestSkills(skills[0], skills[1], skills[2]);
        return [first, second, third];
    }

    /// <summary>Puts the current font on every label, for a language chosen since the labels were made.</summary>
    public void SetFonts()
    {
        foreach (var label in (ReadOnlySpan<Label?>)[text_Name, text_Age, text_Value01, text_Value02, text_Value03, text_Career, text_WorkerPay])
        {
            if (label is not null)
                label.fontSlot = UserInfo.m_CurrentFont.slot;
        }
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
            label.text = text;
    }
}
