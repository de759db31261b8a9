/*
 * Builds the achievement window's widgets once and hands them to the component that fills them.
 * Create makes the popup, registers the list in the running game's options state and adds one row
 * per achievement; each row stores its medal and state label in the list's arrays. Those two stay
 * at their starting look until ShowPanel calls Refresh, which reads the stored achievements.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Services;

public sealed partial class UIAchievementList
{
    /// <summary>Over the options screen that opens it.</summary>
    public const int PanelDepth = 390;

    private const string MedalAchieved = "options/medal_achieved";
    private const string MedalLocked = "options/medal_locked";
    private static readonly Vector2 WindowSize = new(760, 600);
    private static readonly Vector2 RowSize = new(680, 88);
    private const float FirstRow = 176;
    /// <summary>
    /// Rows are 88 high, so a step of 96 leaves a gap of 8. With the 20 taken off in Create, rows
    /// 1, 2 and 3 are centred at y 156, 60 and -36.
    /// </summary>
    private const float RowStep = 96;

    /// <summary>Builds the hidden window under <paramref name="parent"/> (an object at the origin of a canvas).</summary>
    public static UIAchievementList Create(Transform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var (popup, window) = Popup(parent, nameof(UIAchievementList), PanelDepth, WindowSize);
        var list = popup.AddComponent<UIAchievementList>();
        list._openTween = window.GetComponent<TweenScale>();
        UI_Localization_UITEXT.Attach(OptionManager.Title(window), TextIds.Achievements);
        // A later Create replaces this entry; OnDestroy clears it only while it still points to
        // the list being destroyed.
        GameState.Running.Options.Achievements = list;
        CloseMark(window, WindowSize).onClick += list.HidePanel;
        for (var number = 1; number <= AchievementTable.Count; number++)
            Row(list, window, number, FirstRow - (number - 1) * RowStep - 20);
        return list;
    }

    private static void Row(UIAchievementList list, Transform window, int number, float y)
    {
        var row = Picture(window, "options/row", new Vector2(0, y), RowSize, ImageType.Sliced);
        row.raycastTarget = false;
        list.image_Medal[number - 1] = Picture(row.transform, MedalLocked, new Vector2(-290, 0), new Vector2(72, 72));
        var name = Text(row.transform, "", new Vector2(-60, 16), new Vector2(380, 38), 27, Palette.Navy);
        (name.horizontalAlign, name.overflow, name.wrap) = (HorizontalAlign.Left, TextOverflow.Shrink, false);
        UI_Localization_UITEXT.Attach(name, AchievementTable.NameText(number));
        var line = Text(row.transform, "", new Vector2(-60, -20), new Vector2(380, 32), 21, Palette.Navy.WithAlpha(0.75f));
        (line.horizontalAlign, line.overflow, line.wrap) = (HorizontalAlign.Left, TextOverflow.Shrink, false);
        UI_Localization_UITEXT.Attach(line, AchievementTable.LineText(number));
        // Gets no localization component, unlike the name and line, because its text depends on
        // the save: Refresh sets its text, font slot and colour.
        var state = Text(row.transform, "", new Vector2(250, 0), new Vector2(150, 40), 24, Palette.Navy);
        (state.overflow, state.wrap) = (TextOverflow.Shrink, false);
        list.text_State[number - 1] = state;
    }
}
