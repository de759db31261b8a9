using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.UI;

/// <summary>
/// The guide: 23 goals shown one at a time in a small panel. The part of the game where a goal's action happens
/// clears it (<see cref="ClearGuide"/>); the player then collects 2 pearls with the reward button and the next goal
/// shows. A goal whose condition already holds when it becomes current counts as cleared at once.
/// </summary>
/// <remarks>
/// The goal and its waiting reward are stored, so a goal cleared and not collected before the game ends still
/// waits after a restart and pays once; the clear count is kept for this run only. The stored values live in
/// UIGuideManager.Stored and the widget tree in UIGuideManager.Layout.
/// </remarks>
public sealed partial class UIGuideManager : Component
{
    /// <summary>Real seconds a hint pointer shows after the help button.</summary>
    public const float HintSeconds = 4f;

    /// <summary>The scene's instance, or <c>null</c> before the game scene made one.</summary>
    public static UIGuideManager? _incetance { get => GameState.Running.Tutorial.Guide; set => GameState.Running.Tutorial.Guide = value; }

    /// <summary>Clears counted for the current goal in this run.</summary>
    public static int m_iGuideClearCount { get => GameState.Running.Tutorial.GuideClearCount; set => GameState.Running.Tutorial.GuideClearCount = value; }

    /// <summary>The goal's text with its count.</summary>
    public Label? text_GuideInfo;

    /// <summary>The hint pointers, entries 0..8.</summary>
    public GameObject?[] g_TutoPoint = new GameObject?[9];

    /// <summary>The help button, for goals with hint pointers.</summary>
    public GameObject? g_HelpButton;

    /// <summary>The reward button, while a cleared goal's reward waits.</summary>
    public GameObject? g_GetReward;

    /// <summary>The panel itself, shown by <see cref="ShowGuide"/>.</summary>
    public GameObject? g_GuidePanel;

    [NotCopied] private float _hintsShownAt = float.NegativeInfinity;

    /// <summary>Clears goal <paramref name="_index"/>, if it is the current goal and its reward does not wait yet.</summary>
    public static void ClearGuide(int _index)
    {
        if (_index != m_iGuideIndex || m_iGuideClearFlag > 0)
            return;
        m_iGuideClearCount++;
        if (m_iGuideClearCount >= GetConditionValue(_index))
            m_iGuideClearFlag = _index + 1;
        _incetance?.InitGuide();
    }

    /// <summary>The text of goal <paramref name="_index"/> with the clears counted of the one it needs; "" past the last goal.</summary>
    public static string GetGuideText(int _index)
    {
        if (!GuideGoals.IsGoal(_index))
            return "";
        var text = Cs_Localization_UITEXT.GetGameText(GuideGoals.All[_index].Text, "", "", "");
        return string.Format(CultureInfo.InvariantCulture, "{0}\n({1}/{2})", text, m_iGuideClearCount, GuideGoals.ClearsNeeded);
    }

    /// <summary>The clears goal <paramref name="_index"/> needs.</summary>
    public static int GetConditionValue(int _index) => GuideGoals.ConditionValue(_index);

    /// <summary>Whether what goal <paramref name="index"/> asks for is already true.</summary>
    public static bool IsGuideAlreadyCompleted(int index) => GuideGoals.AlreadyDone(index);

    protected override void Awake()
    {
        _incetance = this;
        m_iGuideClearCount = 0;
    }

    protected override void Start() => InitGuide();

    protected override void OnDestroy()
    {
        if (_incetance == this)
            _incetance = null;
    }

    protected override void Update()
    {
        if (Time.unscaledTime - _hintsShownAt > HintSeconds)
            HideHints();
    }

    /// <summary>Shows the panel with the current goal.</summary>
    public void ShowGuide()
    {
        g_GuidePanel?.SetActive(true);
        InitGuide();
    }

    /// <summary>Refreshes the panel: the goal's text, the reward button while its reward waits, the help button for goals with hints.</summary>
    public void InitGuide()
    {
        CheckCurrentGuideAutoClear();
        if (text_GuideInfo is { } label)
            label.text = GetGuideText(m_iGuideIndex);
        g_GetReward?.SetActive(m_iGuideClearFlag > 0);
        g_HelpButton?.SetActive(GuideGoals.Hints(m_iGuideIndex).Length > 0);
        HideHints();
    }

    /// <summary>Marks the current goal cleared when its condition already holds, unless its reward waits already.</summary>
    public static void CheckCurrentGuideAutoClear()
    {
        // A reward still waiting from before a restart is a goal already done: its count reads full.
        if (m_iGuideClearFlag > 0)
        {
            m_iGuideClearCount = Math.Max(m_iGuideClearCount, GetConditionValue(m_iGuideIndex));
            return;
        }
        var index = m_iGuideIndex;
        if (!IsGuideAlreadyCompleted(index) && m_iGuideClearCount < GetConditionValue(index))
            return;
        if (!GuideGoals.IsGoal(index))
            return;
        m_iGuideClearFlag = index + 1;
        m_iGuideClearCount = GetConditionValue(index);
    }

    /// <summary>
    /// The reward button: moves on to the next goal and pays its pearls. After the last goal the panel goes away
    /// instead. With no reward waiting (a second click of a double click) it does nothing.
    /// </summary>
    public void CompleteGuide()
    {
        if (m_iGuideClearFlag <= 0)
            return;
        var next = m_iGuideClearFlag;
        if (!GuideGoals.IsGoal(next))
        {
            GameState.Running.Tutorial.GuideIndex = next;
            g_GuidePanel?.SetActive(false);
            return;
        }
        m_iGuideIndex = next;
        m_iGuideClearFlag = 0;
        m_iGuideClearCount = 0;
        InitGuide();
        Wallet()?.SetPearl(GuideGoals.RewardPearls);
        Sound_EffectManager._incetance?.PlaySound(Sound_EffectManager._incetance._ButtonReward01);
    }

    /// <summary>The help button: shows the current goal's hint pointers for a few seconds.</summary>
    public void ShowGuidePoint()
    {
        HideHints();
        foreach (var hint in GuideGoals.Hints(m_iGuideIndex))
            g_TutoPoint.ElementAtOrDefault(hint)?.SetActive(true);
        _hintsShownAt = Time.unscaledTime;
    }

    private void HideHints()
    {
        foreach (var hint in g_TutoPoint)
            hint?.SetActive(false);
    }

    private static CommonInfo? Wallet() =>
        UIManager._incetance?._commonInfo ?? FindObjectOfType<CommonInfo>(includeInactive: true);
}
