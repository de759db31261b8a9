/*
 * A single visitor copied from a template is animated on a bare host, and the tests read which leg
 * frames are active and where the hands are. Walking and idling are switched by calls, and the
 * host must be stepped for a change to play out. The frame is a short 0.01 seconds, so that no leg
 * frame is skipped between two looks.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Visitors;

/// <summary>The walk animation: the legs' frames in turn with the hands swinging, and the idle pose.</summary>
public sealed class HumanWalkTests : IDisposable
{
    private readonly HeadlessHost _host = new(frameSeconds: 0.01f);
    private readonly HumanAI _visitor;

    public HumanWalkTests()
    {
        var templates = HumanAI.BuildTemplates(new GameObject("Holder").transform);
        var stage = new GameObject("Stage").transform;
        _visitor = Component.Instantiate(templates[3]!, stage).GetComponent<HumanAI>()!;
        _visitor._humanType = HumanAI.HumanType.INTRO;
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Gives the indexes of the active leg frames, so a correct pose yields exactly one number.
    /// </summary>
    private int[] ShownFrames() =>
        [.. _visitor.g_AnimationImage_Body.Select((frame, i) => (frame, i)).Where(f => f.frame!.activeSelf).Select(f => f.i)];

    [Fact]
    public void Walking_shows_one_leg_frame_at_a_time_in_turn_and_swings_the_hands()
    {
        _visitor.PlayWalkAnimation();
        var frames = new List<int>();
        var swings = new HashSet<float>();
        for (var step = 0; step < 120; step++)
        {
            _host.Step();
            Assert.Single(ShownFrames());
            frames.Add(ShownFrames()[0]);
            swings.Add(_visitor.t_LeftArm!.localPosition.X);
        }

        Assert.Equal([0, 1, 2, 3], frames.Distinct().Order());
        // Exactly two values may occur: the hand jumps between 12 and 16, and a gliding move would
        // add others in between.
        Assert.Equal([12f, 16f], swings.Order());
        Assert.True(_visitor.bWalkAnimState);
    }

    [Fact]
    public void The_idle_pose_stands_on_the_first_frame_with_the_hands_at_rest_and_walking_resumes()
    {
        _visitor.PlayWalkAnimation();
        _host.RunFrames(50);

        _visitor.PlayAnimation_Idle();
        // Running on after the call proves that the walk has really stopped and does not move the
        // legs or hands again.
        _host.RunFrames(50);

        Assert.Equal([0], ShownFrames());
        Assert.Equal((new Vector3(16, -14, 0), new Vector3(-16, -10, 0)),
            (_visitor.t_LeftArm!.localPosition, _visitor.t_RighttArm!.localPosition));
        Assert.False(_visitor.bWalkAnimState);

        _visitor.PlayWalkAnimation();
        _host.RunFrames(50);
        Assert.NotEqual([0], ShownFrames());
    }
}
