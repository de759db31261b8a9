using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Day;

/// <summary>
/// The title's calls into parts of the game that are not built yet, in one place. Each does what the game does
/// while that part is missing; whoever builds the part replaces the member with the real call.
/// </summary>
/// <remarks>
/// The title's visitors are the visitor templates the scene's layout puts in <see cref="_humanAI"/>; their walker
/// implements <see cref="IIntroGuest"/>.
/// </remarks>
public sealed partial class IntroManager
{
    private static bool OpeningComicWillPlay() => UIToonManager.TOON_FLAG == 0;

    // The desktop has no platform game services; it only says so.
    private static void SignInToGameServices() => Log.Info("game services: no sign-in on this platform");
}
