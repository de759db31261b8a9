namespace Brinewick.Game.UI;

public sealed partial class UITutorialManager
{
    private const string TutorialFlagKey = "TUTORIAL_FLAG";
    private const string TutorialStepKey = "TUTORIAL_STEP";

    // Where a tutorial left at a step takes up again: the pages where they were; a trip to the lake left half-way
    // from the walk to the fishing park, since the game starts in the hall and a catch not kept is gone; after the
    // catch from the fish panel's button; after the exhibit from the open-day button.
    private const int FirstPointerStep = 4;
    private const int FishPanelStep = 11;
    private const int OpenDayStep = 13;

    /// <summary>1 once the tutorial is over: set by the game-speed step, by the first day opened and at start past rank 1.</summary>
    public static int TUTORIAL_FLAG
    {
        get => EncryptedPrefs.GetInt(TutorialFlagKey);
        set => EncryptedPrefs.SetInt(TutorialFlagKey, value);
    }

    /// <summary>The step the tutorial had reached, stored as it changes so a restart takes it up again.</summary>
    public static int TUTORIAL_STEP
    {
        get => EncryptedPrefs.GetInt(TutorialStepKey);
        set => EncryptedPrefs.SetInt(TutorialStepKey, value);
    }

    /// <summary>The tutorial's step, 0..<see cref="LastStep"/>; every change is stored.</summary>
    public static int m_iTutorialStep
    {
        get => GameState.Running.Tutorial.TutorialStep;
        set
        {
            GameState.Running.Tutorial.TutorialStep = value;
            TUTORIAL_STEP = value;
        }
    }

    /// <summary>Reads the stored step at start-up, brought into 0..<see cref="LastStep"/>.</summary>
    public static void LoadTutorialStep() =>
        GameState.Running.Tutorial.TutorialStep = StoredRanges.LoadWithin(TutorialStepKey, 0, LastStep);

    /// <summary>The step a tutorial stored at <paramref name="step"/> takes up again from at a new start.</summary>
    public static int ResumeStep(int step) => step switch
    {
        <= FirstPointerStep => step,
        < 10 => FirstPointerStep,
        < OpenDayStep => FishPanelStep,
        _ => OpenDayStep,
    };

    /// <summary>
    /// Starts the tutorial at a new start of the game scene: from the first page for a new player, else from where
    /// the stored step takes it up again, with the guide shown once the pages are behind.
    /// </summary>
    public void ResumeTutorial()
    {
        var step = ResumeStep(m_iTutorialStep);
        switch (step)
        {
            case 0:
                SetTutorial();
                return;
            case <= 3:
                m_iTutorialStep = step;
                g_TutorialLockNext?.SetActive(true);
                Button_Rights?.SetActive(true);
                ShowPage(step);
                return;
        }
        m_iTutorialStep = step;
        if (step == FirstPointerStep)
        {
            ShowPoint(1, true);
            return;
        }
        ShowPoint(step == FishPanelStep ? 7 : 9, true);
        UIGuideManager._incetance?.ShowGuide();
    }

    private void ShowPage(int page)
    {
        if (page == 1)
        {
            ShowTutoDesc01();
            return;
        }
        (page == 2 ? g_TutorialStartDescription02 : g_TutorialStartDescription03)?.SetActive(true);
    }
}
