using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Services;

/// <summary>
/// Starts the game backend once per run: initialises it, then signs in as a guest, logging each outcome. The game
/// goes on whatever comes of it; the calls run off the game's loop and their results come back in later frames.
/// </summary>
public sealed class BackendManager : Singleton<BackendManager>
{
    /// <summary>The live manager, else a new one on a root object named "BackendManager".</summary>
    public static BackendManager Instance =>
        Singletons.InstanceOf<BackendManager>() ?? new GameObject(nameof(BackendManager)).AddComponent<BackendManager>();

    /// <summary>Logs the hash that identifies this build to the backend; a developer's aid that nothing calls.</summary>
    public void GetHashKey() => Log.Info("GetHashKey : " + Backend.Of(Runtime).GetSigningHash());

    protected override void Start() =>
        Backend.Call(Runtime, backend => backend.InitializeAsync(), Initialized);

    private static void Initialized(BackendResult result)
    {
        Log.Info((result.IsSuccess ? "Initialize Success : " : "Initialize Fail : ") + result);
        BackendLogin.Instance.GuestLogin();
    }
}
