using System.Globalization;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.UI;

public sealed partial class UIGuideManager
{
    private const string GuideIndexKey = "GUIDE_INDEX";
    private const string GuideClearFlagKey = "GUIDE_CLEAR_FLAG";

    /// <summary>The stored current goal.</summary>
    public static int GUIDE_INDEX { get => EncryptedPrefs.GetInt(GuideIndexKey); set => EncryptedPrefs.SetInt(GuideIndexKey, value); }

    /// <summary>The stored waiting reward: the cleared goal + 1, or 0.</summary>
    public static int GUIDE_CLEAR_FLAG { get => EncryptedPrefs.GetInt(GuideClearFlagKey); set => EncryptedPrefs.SetInt(GuideClearFlagKey, value); }

    /// <summary>The current goal, 0..22 (23 in memory once the last reward button was pressed); every change is stored.</summary>
    public static int m_iGuideIndex
    {
        get => GameState.Running.Tutorial.GuideIndex;
        set
        {
            GameState.Running.Tutorial.GuideIndex = value;
            GUIDE_INDEX = value;
        }
    }

    /// <summary>0 while the current goal is open, goal + 1 once it is cleared and its reward waits; every change is stored.</summary>
    public static int m_iGuideClearFlag
    {
        get => GameState.Running.Tutorial.GuideClearFlag;
        set
        {
            GameState.Running.Tutorial.GuideClearFlag = value;
            GUIDE_CLEAR_FLAG = value;
        }
    }

    /// <summary>
    /// Reads the stored goal at start-up, brought into 0..22, and its waiting reward, which can only be that goal's:
    /// any other value is taken as no reward waiting, said in the log and stored so.
    /// </summary>
    public static void LoadGuide()
    {
        var state = GameState.Running.Tutorial;
        state.GuideIndex = StoredRanges.LoadWithin(GuideIndexKey, 0, GuideGoals.LastGoal);
        var flag = GUIDE_CLEAR_FLAG;
        if (flag != 0 && flag != state.GuideIndex + 1)
        {
            Log.Warning(string.Create(CultureInfo.InvariantCulture,
                $"The saved value {GuideClearFlagKey} reads {flag}, which is no reward of goal {state.GuideIndex}; it is brought to 0 and stored so."));
            GUIDE_CLEAR_FLAG = flag = 0;
        }
        state.GuideClearFlag = flag;
    }
}
