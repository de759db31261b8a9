using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Hosting;

namespace Brinewick.Game.Foundation;

/// <summary>
/// The language and font fixed for the whole run at start-up, and a keep-alive component that carries them. The
/// first component to wake survives scene loads; a later one logs "A singleton already exists! Destroying new
/// one." and removes itself. Nothing reads the component: the language and font, kept in the game state, are what
/// matter.
/// </summary>
public sealed class UserInfo : Singleton<UserInfo>
{
    /// <summary>
    /// The current language name: "Korean", "Japanese", "ChineseSimplified" or "ChineseTraditional"
    /// select their column of the text table; any other name is served in English.
    /// </summary>
    public static string m_szUserLanguage { get => State.UserLanguage; set => State.UserLanguage = value; }

    /// <summary>The font for every label: the face of the current language.</summary>
    public static Font m_CurrentFont { get => State.CurrentFont; set => State.CurrentFont = value; }

    /// <summary>Raised after <see cref="SetLanguage"/> changed the language or the font.</summary>
    public static event Action? languageChanged
    {
        add => State.LanguageChanged += value;
        remove => State.LanguageChanged -= value;
    }

    /// <summary>
    /// The live instance; else the one found in the loaded scenes; else a new object "UserInfo" carrying a new one.
    /// Null, with the warning "UserInfo applicationIsQuitting", once the run is ending.
    /// </summary>
    public static UserInfo? Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                Log.Warning("UserInfo applicationIsQuitting");
                return null;
            }
            return Singletons.InstanceOf<UserInfo>()
                ?? FindObjectOfType<UserInfo>()
                ?? new GameObject(nameof(UserInfo)).AddComponent<UserInfo>();
        }
    }

    /// <summary>Whether the run is ending: no game is running, or the live instance went with its runtime.</summary>
    public static bool applicationIsQuitting => GameRuntime.Running is null || State.UserInfoGone;

    /// <summary>
    /// Makes <paramref name="language"/> and <paramref name="font"/> the run's language and font, and tells the
    /// labels that show numbered texts.
    /// </summary>
    public static void SetLanguage(string language, Font font) => State.SetLanguage(language, font);

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        // The live instance is never unloaded, so it goes only when the whole runtime does.
        if (IsInstance)
            State.UserInfoGone = true;
        base.OnDestroy();
    }

    private static FoundationState State => GameState.Running.Foundation;
}
