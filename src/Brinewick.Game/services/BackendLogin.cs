using System.Diagnostics.CodeAnalysis;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Hosting;

namespace Brinewick.Game.Services;

/// <summary>
/// The sign-in calls of the game backend. Only the guest sign-in is used: it signs in as the account of this save's
/// device identifier (made and stored on the first sign-in). Every outcome is only logged; no screen depends on it.
/// </summary>
[SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "The game's rules call the sign-in operations on BackendLogin.Instance.")]
public sealed class BackendLogin
{
    /// <summary>The label the guest sign-in passes along.</summary>
    public const string GuestLabel = "게스트 로그인으로 로그인함";

    /// <summary>The stored key of the device identifier the guest account belongs to.</summary>
    public const string DeviceIdKey = "BACKEND_DEVICE_ID";

    /// <summary>The running game's sign-in calls, once made.</summary>
    public static BackendLogin? _instance
    {
        get => GameState.Running.Options.Login;
        set => GameState.Running.Options.Login = value;
    }

    /// <summary>The running game's sign-in calls, made on first use.</summary>
    public static BackendLogin Instance => _instance ??= new BackendLogin();

    /// <summary>Signs in as this save's guest; logs "GuestLogin Success" or "GuestLogin Fail" with the result.</summary>
    public void GuestLogin()
    {
        var runtime = Running();
        // Without a backend there is no account to keep an identifier for, so the save is left as it is.
        var deviceId = Backend.IsInstalled(runtime) ? DeviceId() : "";
        Backend.Call(runtime, backend => backend.GuestLoginAsync(deviceId, GuestLabel),
            result => Log.Info((result.IsSuccess ? "GuestLogin Success : " : "GuestLogin Fail : ") + result));
    }

    /// <summary>Makes an account with <paramref name="id"/> and <paramref name="pw"/>; no screen of the game uses it.</summary>
    public void CustomSignUp(string id, string pw) =>
        Backend.Call(Running(), backend => backend.CustomSignUpAsync(id, pw),
            result => Log.Info((result.IsSuccess ? "CustomSignUp Success : " : "CustomSignUp Fail : ") + result));

    /// <summary>Signs in with <paramref name="id"/> and <paramref name="pw"/>; no screen of the game uses it.</summary>
    public void CustomLogin(string id, string pw) =>
        Backend.Call(Running(), backend => backend.CustomLoginAsync(id, pw),
            result => Log.Info((result.IsSuccess ? "CustomLogin Success : " : "CustomLogin Fail : ") + result));

    /// <summary>Does nothing: accounts have no nickname.</summary>
    public void UpdateNickname(string nickname) { }

    private static string DeviceId()
    {
        var stored = EncryptedPrefs.GetString(DeviceIdKey);
        if (stored.Length > 0)
            return stored;
        var made = Guid.NewGuid().ToString("N");
        EncryptedPrefs.SetString(DeviceIdKey, made);
        return made;
    }

    private static GameRuntime Running() =>
        GameRuntime.Running ?? throw new InvalidOperationException("The backend belongs to a running game; none runs on this thread.");
}
