using System.Numerics;
using Brinewick.Engine.Core;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Gallery scenes of the options: the screen with its switches, language buttons and actions, the coupon window
/// with its field, the language notice and the achievement list. No backend runs in the gallery, so a redeemed
/// code is only logged.
/// </summary>
internal sealed class OptionsGalleryScenes : IGallerySceneSource
{
    public void Register(GalleryRegistry gallery)
    {
        gallery.Add("Options/Options screen", BuildScreen);
        gallery.Add("Options/Coupon window", BuildCoupon);
        gallery.Add("Options/Language notice", BuildLanguageNotice);
        gallery.Add("Options/Achievements", BuildAchievements);
    }

    private static OptionManager Screen(Transform stage)
    {
        var toast = GlobalToast_UGUI.Create(stage);
        stage.gameObject.AddComponent<OptionsSandbox>().Enter(toast);
        UIAchievementList.Create(stage);
        var options = OptionManager.Create(stage);
        options.ShowPanel();
        return options;
    }

    private static void BuildScreen(Transform stage)
    {
        Screen(stage);
        AddNote(stage, "The switches store their state; the language in force is the green button.");
    }

    private static void BuildCoupon(Transform stage)
    {
        var options = Screen(stage);
        options.ShowCoupon();
        options._inputCoupon!.text = "SPRING24";
        AddNote(stage, "Type, Backspace, the arrows, Home, End and Ctrl+V edit the code; Enter or Redeem sends it.");
    }

    private static void BuildLanguageNotice(Transform stage)
    {
        var options = Screen(stage);
        options.SetLanguagePopup(Global.m_iSelectLanguageIndex == 3 ? 2 : 3);
        AddNote(stage, "OK stores the language and quits; the next start speaks it.");
    }

    private static void BuildAchievements(Transform stage)
    {
        Screen(stage).HidePanel();
        GameState.Running.Options.Achievements!.ShowPanel();
        AddNote(stage, "The five achievements as the save holds them.");
    }

    private static void AddNote(Transform stage, string text) => AddHeading(stage, text, new Vector2(-440, 318), 880);

    // The switches store, the language notice quits and the support button opens mail: here the store is the
    // scene's own, and quitting and the mail only say in a toast what the game would do.
    private sealed class OptionsSandbox : GallerySandbox, IApplicationQuit, IUrlOpener
    {
        private IUrlOpener? _previousOpener;
        private IApplicationQuit? _previousQuit;
        private GlobalToast_UGUI? _toast;

        public void Enter(GlobalToast_UGUI toast)
        {
            _toast = toast;
            UseFreshStore();
            (_previousOpener, _previousQuit) = (AppServices.UrlOpenerOf(Runtime), AppServices.ApplicationQuitOf(Runtime));
            AppServices.Use(Runtime, this, this);
        }

        public void Quit() => _toast?.ShowMessage_GOOD("The game would end here.");

        public bool OpenURL(string url)
        {
            _toast?.ShowMessage_GOOD(url.Split('?')[0]);
            return true;
        }

        protected override void RestoreState() => AppServices.Use(Runtime, _previousOpener, _previousQuit);
    }
}
