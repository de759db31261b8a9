using System.Diagnostics.CodeAnalysis;
using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Services;

/// <summary>
/// The bridge to the app's native side, one per run across scene loads: each operation calls a native method by
/// name on the current activity, and does nothing without one. The desktop has no activity, so every call is a
/// no-op there; the messages the native side would send back are kept or logged as they arrive.
/// </summary>
[SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "The native side calls the bridge's messages on its instance by name.")]
public sealed class AndroidManager : Singleton<AndroidManager>
{
    /// <summary>The app's current activity, taken from the runtime's services at creation; none on the desktop.</summary>
    [NotCopied] public INativeActivity? activity;

    /// <summary>The last push message the native side loaded.</summary>
    public string _lastMessage = "";

    /// <summary>The push registration identifier the native side reported.</summary>
    public string _registrationId = "";

    /// <summary>The live bridge, else the first in the loaded scenes, else a new one on an object named "AndroidManager".</summary>
    public static AndroidManager Instance =>
        Singletons.InstanceOf<AndroidManager>()
        ?? FindObjectOfType<AndroidManager>()
        ?? new GameObject(nameof(AndroidManager)).AddComponent<AndroidManager>();

    public void Test01() => Call("Test001");

    public void _ShowToast() => Call("ShowToast");

    public void _InviteKaKaoFriend() => Call("InviteKaKaoFriend");

    public void RequestCashItem(string it) => Call("RequestCashItem", it);

    public void CallUUID() => Call("SendUUID");

    public void LoadLastMessage() => Call("GCMLoadLastMessage");

    /// <summary>Quits the app.</summary>
    public void Test02() => AppServices.ApplicationQuitOf(Runtime).Quit();

    /// <summary><paramref name="text"/> in double quotation marks.</summary>
    public static string JsonText(string text) => "\"" + text + "\"";

    /// <summary>The market of a product code; there is only one.</summary>
    public static int GetMarketID(string code) => 0;

    /// <summary>The native side's device identifier; not used.</summary>
    public void SetUUID(string uuid) { }

    /// <summary>The native side loaded the last push message.</summary>
    public void OnLastMessageLoaded(string data) => _lastMessage = data;

    /// <summary>The native side registered for push messages.</summary>
    public void OnRegistrationReviced(string regId)
    {
        _registrationId = regId;
        Log.Info("OnRegistrationReviced");
    }

    /// <summary>The native side could not register for push messages.</summary>
    public void OnRegistrationFailed() => Log.Info("lastMessage");

    /// <summary>The native side's push token; not used.</summary>
    public void SetPushToken(string token) { }

    /// <summary>The native side's purchase report: logged and split, never granted.</summary>
    public void CallbackProvideContent(string inApp)
    {
        Log.Info("Purchase Succeed " + inApp);
        _ = inApp.Split('$');
    }

    protected override void OnSingletonAwake() =>
        activity = Runtime.Services.TryGet<INativeActivity>(out var current) ? current : null;

    private void Call(string method, params string[] args) => activity?.Send(method, args);
}
