/*
 * Checks AndroidManager, which passes the game's calls to a native activity and keeps the messages
 * that come back. A recording activity stands in for the device. One test runs each operation
 * first on a bridge without an activity and then on a new bridge with one; the other covers the
 * single instance and the incoming messages.
 */
using Brinewick.Engine.Core;
using Brinewick.Game.Services;
using Brinewick.Game.Tests.Gallery;

namespace Brinewick.Game.Tests.Services;

public sealed class DeviceBridgeTests
{
    private sealed class Activity : INativeActivity
    {
        public List<string> Calls { get; } = [];

        public void Send(string method, params string[] args) => Calls.Add(string.Join(" ", [method, .. args]));
    }

    /// <summary>
    /// The first value is the call as the activity records it: the method's name, then its
    /// arguments, joined by spaces.
    /// </summary>
    public static TheoryData<string, Action<AndroidManager>> Operations => new()
    {
        { "Test001", bridge => bridge.Test01() },
        { "ShowToast", bridge => bridge._ShowToast() },
        { "InviteKaKaoFriend", bridge => bridge._InviteKaKaoFriend() },
        { "RequestCashItem pearl_01", bridge => bridge.RequestCashItem("pearl_01") },
        { "SendUUID", bridge => bridge.CallUUID() },
        { "GCMLoadLastMessage", bridge => bridge.LoadLastMessage() },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_operation_calls_its_native_method_and_nothing_without_an_activity(string call, Action<AndroidManager> operation)
    {
        using var rig = new GalleryRig();
        var desktop = AndroidManager.Instance;
        operation(desktop);
        var activity = new Activity();
        rig.Host.Runtime.Services.Add<INativeActivity>(activity);
        // The first bridge keeps its null activity even after one is registered. It has to be
        // destroyed, and a frame stepped, before Instance can give a bridge that finds the
        // activity.
        GameObject.Destroy(desktop.gameObject);
        rig.Host.Step();

        operation(AndroidManager.Instance);

        Assert.Null(desktop.activity);
        Assert.Equal([call], activity.Calls);
    }

    [Fact]
    public void A_second_bridge_removes_itself_and_messages_back_are_kept()
    {
        using var rig = new GalleryRig();
        var bridge = AndroidManager.Instance;
        new GameObject("AndroidManager").AddComponent<AndroidManager>();
        // The duplicate gets a frame in which to remove itself before the instances are counted.
        rig.Host.Step();

        bridge.OnLastMessageLoaded("hello");
        bridge.OnRegistrationReviced("reg-1");

        Assert.Same(bridge, AndroidManager.Instance);
        Assert.Single(Component.FindObjectsOfType<AndroidManager>());
        Assert.Equal(("hello", "reg-1"), (bridge._lastMessage, bridge._registrationId));
        Assert.Equal("\"x\"", AndroidManager.JsonText("x"));
    }
}
