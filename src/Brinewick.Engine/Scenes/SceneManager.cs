using Brinewick.Engine.Hosting;

namespace Brinewick.Engine.Scenes;

/// <summary>
/// Scene loading for game code: the <see cref="SceneDirector"/> of <see cref="GameRuntime.Running"/> under its
/// usual static names.
/// </summary>
public static class SceneManager
{
    private static SceneDirector Director => GameRuntime.Running?.Scenes
        ?? throw new InvalidOperationException("No GameRuntime is running.");

    /// <inheritdoc cref="SceneDirector.activeScene"/>
    public static Scene activeScene => Director.activeScene;

    /// <inheritdoc cref="SceneDirector.activeScene"/>
    public static Scene GetActiveScene() => Director.activeScene;

    /// <inheritdoc cref="SceneDirector.Register"/>
    public static void Register(string name, Action<Scene> builder) => Director.Register(name, builder);

    /// <inheritdoc cref="SceneDirector.LoadScene"/>
    public static SceneLoadOperation LoadScene(string name) => Director.LoadScene(name);

    /// <inheritdoc cref="SceneDirector.LoadSceneAsync"/>
    public static SceneLoadOperation LoadSceneAsync(string name) => Director.LoadSceneAsync(name);

    /// <inheritdoc cref="SceneDirector.GetSceneByName"/>
    public static Scene? GetSceneByName(string name) => Director.GetSceneByName(name);

    /// <inheritdoc cref="SceneDirector.sceneLoaded"/>
    public static event Action<Scene> sceneLoaded
    {
        add => Director.sceneLoaded += value;
        remove => Director.sceneLoaded -= value;
    }
}
