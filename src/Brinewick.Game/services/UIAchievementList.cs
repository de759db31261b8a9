using Brinewick.Engine.Core;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Services;

/// <summary>
/// The achievement list of the local game services: the five achievements, each with its name, how it is reached
/// and whether it is, as the save holds them. The widget tree is built in UIAchievementList.Layout.
/// </summary>
public sealed partial class UIAchievementList : Component
{
    /// <summary>Each achievement's medal, by achievement number - 1.</summary>
    public Image?[] image_Medal = new Image?[AchievementTable.Count];

    /// <summary>Each achievement's state label, by achievement number - 1.</summary>
    public Label?[] text_State = new Label?[AchievementTable.Count];

    [NotCopied] private TweenScale? _openTween;

    /// <summary>Shows the window with the states as stored now.</summary>
    public void ShowPanel()
    {
        gameObject.SetActive(true);
        AchievementsEarned.ReportNew();
        Refresh();
        _openTween?.ResetToBeginning();
        _openTween?.Play(forward: true);
    }

    /// <summary>Closes the window.</summary>
    public void HidePanel() => gameObject.SetActive(false);

    /// <summary>Puts each achievement's stored state on its row.</summary>
    public void Refresh()
    {
        for (var number = 1; number <= AchievementTable.Count; number++)
        {
            var achieved = LocalGameServices.IsAchieved(number);
            image_Medal[number - 1]?.sprite = achieved ? MedalAchieved : MedalLocked;
            if (text_State[number - 1] is { } state)
            {
                state.text = Cs_Localization_UITEXT.GetGameText(achieved ? TextIds.AchievementAchieved : TextIds.AchievementLocked, "", "", "");
                state.fontSlot = UserInfo.m_CurrentFont.slot;
                state.color = achieved ? Palette.GoodBlue : Palette.Navy.WithAlpha(0.55f);
            }
        }
    }

    protected override void OnDestroy()
    {
        if (GameState.Running.Options.Achievements == this)
            GameState.Running.Options.Achievements = null;
    }
}
