using Brinewick.Engine.Scenes;

namespace Brinewick.Game.Day;

/// <summary>
/// The scenes a run goes through, in order: the logo, the title "Intro" and the game "Game". The logo and the title
/// are registered here; the game scene is registered by its owner under <see cref="IntroManager.GameSceneName"/>.
/// </summary>
public static class BootScenes
{
    /// <summary>The scene names in the order a run goes through them.</summary>
    public static readonly IReadOnlyList<string> Order = [LogoManager.SceneName, IntroManager.SceneName, IntroManager.GameSceneName];

    /// <summary>Registers the logo and the title scene with <paramref name="scenes"/>.</summary>
    public static void Register(SceneDirector scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(LogoManager.SceneName, _ => LogoManager.Create());
        scenes.Register(IntroManager.SceneName, _ => IntroManager.Create());
    }

    /// <summary>
    /// Starts the run in <paramref name="firstScene"/>, the logo unless a test or a developer asks for a later one.
    /// A run that starts past the logo settles the language as the logo would, and one that starts past the title
    /// gets the title's long-lived objects (the settings with their start-up load, and the two sound players).
    /// </summary>
    public static SceneLoadOperation Start(SceneDirector scenes, string firstScene = LogoManager.SceneName)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        var position = IndexOf(firstScene);
        if (position > 0)
            LogoManager.SetLanguage(Font.Korean, Font.Japanese, Font.ChineseSimplified, Font.ChineseTraditional);
        if (position > 1)
            IntroManager.KeepLongLivedObjects(IntroManager.CreateLongLivedObjects());
        return scenes.LoadScene(firstScene);
    }

    private static int IndexOf(string scene)
    {
        for (var i = 0; i < Order.Count; i++)
            if (Order[i] == scene)
                return i;
        return -1;
    }
}
