using System.Net;
using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Services;

/// <summary>A button of the options screen; its kind decides what a click does, after the tab sound.</summary>
public sealed class OptionBtn : Component
{
    /// <summary>What a button of the options screen does.</summary>
    public enum BUTTON_TYPE
    {
        NONE = 0,
        BGM = 1,
        SFX = 2,
        VIBRATION = 3,
        PUSH = 4,
        OPTION_CS = 5,
        OPTION_COUPON = 6,
        OPTION_ACHIEVEMENT = 7,
    }

    /// <summary>This button's kind.</summary>
    public BUTTON_TYPE _BUTTON_TYPE;

    /// <summary>The options screen whose switches the button flips.</summary>
    public OptionManager? _OptionMng;

    /// <inheritdoc cref="SetClick"/>
    public void OnClick() => SetClick();

    /// <summary>
    /// Plays the tab sound, then by kind: toggles music or sound effects, opens the support e-mail or shows the
    /// achievements. The coupon button's window is opened by the screen; vibration and push do nothing more.
    /// </summary>
    public void SetClick()
    {
        var sounds = Sound_EffectManager._incetance;
        sounds?.PlaySound(sounds._ButtonTab01);
        switch (_BUTTON_TYPE)
        {
            case BUTTON_TYPE.BGM:
                _OptionMng?.BGM_ON_OFF();
                break;
            case BUTTON_TYPE.SFX:
                _OptionMng?.SFX_ON_OFF();
                break;
            case BUTTON_TYPE.OPTION_CS:
                AppServices.UrlOpenerOf(Runtime).OpenURL(SupportMail.Link());
                break;
            case BUTTON_TYPE.OPTION_ACHIEVEMENT:
                AchievementUI();
                break;
        }
    }

    /// <summary>Shows the achievement list, signing the local user in first when needed; a failed sign-in is only logged.</summary>
    public void AchievementUI()
    {
        var services = LocalGameServices.Of(Runtime);
        if (services.IsAuthenticated)
        {
            Log.Info("We're already signed in");
            services.ShowAchievementsUI();
            return;
        }
        services.Authenticate(success =>
        {
            if (!success)
            {
                Log.Info("Authentication failed.");
                return;
            }
            Log.Info("Welcome " + services.UserName);
            services.ShowAchievementsUI();
        });
    }

    /// <summary>Escapes <paramref name="url"/> for a link, spaces as "%20"; the support e-mail does not use it.</summary>
    public static string EscapeUrl(string url) => WebUtility.UrlEncode(url).Replace("+", "%20", StringComparison.Ordinal);
}
