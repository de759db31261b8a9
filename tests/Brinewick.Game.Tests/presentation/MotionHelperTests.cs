/*
 * Checks small per-frame motion components: drifting clouds, rising art, spinning, a following
 * shadow and two billboards. Each test sets up positions and fields, steps the host by 0.1 s
 * frames and compares the resulting transform. Speeds are chosen so that one frame gives a round
 * result, which lets most tests decide on a single step.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Game.Presentation;

namespace Brinewick.Game.Tests.Presentation;

public sealed class MotionHelperTests : IDisposable
{
    // One frame moves a cloud at the default speed of 10 by exactly 1 unit.
    private readonly HeadlessHost _host = new(frameSeconds: 0.1f);

    public void Dispose() => _host.Dispose();

    private static Transform At(string name, Vector3 position)
    {
        var target = new GameObject(name);
        target.transform.localPosition = position;
        return target.transform;
    }

    [Theory]
    // Clouds are processed in order, so a cloud queues behind where the one ahead stands at that moment:
    // cloud 0 behind cloud 2 before cloud 2's step, clouds 1 and 2 behind a cloud that has already stepped.
    [InlineData(0, new[] { -1299f, 400f, 401f }, 1301f, 0f)]
    [InlineData(1, new[] { 0f, -1299f, 400f }, 899f, 64f)]
    [InlineData(2, new[] { 0f, 400f, -1299f }, 1299f, -50f)]
    [InlineData(0, new[] { -1298f, 400f, 401f }, -1299f, 33f)]
    public void A_cloud_that_reaches_minus_1300_queues_900_behind_the_one_ahead(int cloud, float[] startX, float expectedX, float expectedY)
    {
        // Each cloud starts at height 33, so the expected 0, 64 and -50 show that queuing also
        // sets a height per cloud, while z stays 5. For cloud 0: -1299 - 1 reaches -1300, and
        // cloud 2 still stands at 401, giving 401 + 900 = 1301. In the last case -1298 only gets
        // to -1299, so nothing changes but x.
        var clouds = startX.Select((x, i) => (Transform?)At($"cloud{i}", new Vector3(x, 33f, 5f))).ToArray();
        new GameObject("sky").AddComponent<CloudMove>().t_Cloud = clouds;

        _host.Step();

        Assert.Equal(new Vector3(expectedX, expectedY, 5f), clouds[cloud]!.localPosition);
    }

    [Theory]
    [InlineData(1, 12f, false)]
    [InlineData(1, 11f, true)]
    [InlineData(0, 12f, true)]
    public void Rising_art_hides_at_height_13_only_when_asked_to(int hideType, float startY, bool stillShown)
    {
        var riser = At("riser", new Vector3(0, startY, 0));
        var mover = riser.gameObject.AddComponent<updatePosition>();
        // Speed 10 over 0.1 s lifts the art by 1: from 12 it reaches 13 and hides if HideType is
        // 1, from 11 it stops at 12 and stays.
        mover.fPosSpeed = 10f;
        mover.HideType = hideType;

        _host.Step();

        Assert.Equal(startY + 1f, riser.localPosition.Y, 4);
        Assert.Equal(stillShown, riser.gameObject.activeSelf);
    }

    [Theory]
    [InlineData("x", 1f, 0f, 0f)]
    [InlineData("y", 0f, 1f, 0f)]
    [InlineData("z", 0f, 0f, 1f)]
    [InlineData("w", 1f, 0f, 0f)]
    [InlineData("", 1f, 0f, 0f)]
    public void Spinning_turns_about_the_named_axis_and_about_x_for_any_other_name(string axisName, float ax, float ay, float az)
    {
        var spinner = new GameObject("spinner").AddComponent<updateRotate>();
        // 900 degrees a second for 0.1 s is a quarter turn, the PI / 2 expected below.
        spinner.fRotSpeed = 900f;
        spinner.RotPos = axisName;

        _host.Step();

        var expected = Quaternion.CreateFromAxisAngle(new Vector3(ax, ay, az), MathF.PI / 2f);
        // A quaternion and its negative describe the same rotation, so the sign of the dot product
        // is ignored.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, spinner.transform.localRotation)) > 0.9999f);
    }

    [Fact]
    public void A_shadow_glides_towards_its_character_taking_its_facing_and_hides_once_close()
    {
        var player = At("player", new Vector3(10, 0, 0));
        var body = At("body", Vector3.Zero);
        body.localEulerAngles = new Vector3(0, 180, 0);
        var shadow = new GameObject("shadow").AddComponent<ShadowMotion>();
        (shadow.t_player, shadow.t_PlayerChild, shadow.fMoveSpeed, shadow.index) = (player, body, 20f, 1);

        _host.Step();
        // Speed 20 for 0.1 s moves the shadow 2 units of the 10 towards the player; its facing
        // comes from the body, not from the player.
        Assert.Equal(new Vector3(2, 0, 0), shadow.transform.position);
        Assert.Equal(180f, shadow.transform.localEulerAngles.Y, 2);

        // Only 0.6 is left to the player, so the shadow hides where it is; the unchanged x below
        // shows that it takes no further step.
        shadow.transform.position = new Vector3(9.4f, 0, 0);
        _host.Step();
        Assert.False(shadow.gameObject.activeSelf);
        Assert.Equal(9.4f, shadow.transform.position.X, 4);
    }

    [Fact]
    public void A_billboard_faces_the_way_the_camera_faces_and_finds_a_new_camera_when_its_own_is_gone()
    {
        var first = new GameObject("camera").AddComponent<Camera>();
        first.transform.localEulerAngles = new Vector3(0, 90, 0);
        var sign = new GameObject("sign").AddComponent<Billboard>();
        _host.Step();
        AssertSameDirection(first.transform.forward, sign.transform.forward);

        GameObject.Destroy(first.gameObject);
        var second = new GameObject("camera2").AddComponent<Camera>();
        second.transform.localEulerAngles = new Vector3(30, 0, 0);
        // Two frames leave time for the old camera to go and for the sign to pick up the new one.
        _host.Step();
        _host.Step();

        AssertSameDirection(second.transform.forward, sign.transform.forward);
        // Forward alone would let the sign roll about its view axis, so up is compared as well.
        AssertSameDirection(second.transform.up, sign.transform.up);
    }

    [Fact]
    public void The_upright_billboard_looks_at_its_target_without_tilting()
    {
        // The target is as high as it is far, so a plain look-at would pitch by 45 degrees; only
        // the 90 degree turn towards +X may remain.
        var target = At("target", new Vector3(10, 10, 0));
        var sign = new GameObject("sign").AddComponent<Billboard2>();
        sign.Target = target;

        _host.Step();

        var angles = sign.transform.eulerAngles;
        Assert.Equal(0f, angles.X, 3);
        Assert.Equal(90f, angles.Y, 3);
    }

    /// <summary>
    /// Both vectors are normalized, so length does not matter, and a dot product above 0.9999
    /// allows less than one degree between them. A zero vector gives NaN and fails.
    /// </summary>
    private static void AssertSameDirection(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Dot(Vector3.Normalize(expected), Vector3.Normalize(actual)) > 0.9999f, $"{expected} vs {actual}");
}
