/*
 * Checks the visitors who walk across the title: where they start, which way they face, how often
 * they come and that none come without templates. The constructor fills the template slots with an
 * inactive object carrying WalkRecorder, which stores its walk order instead of walking. The tests
 * call MakeGuest_PARK or let the host's time run, then read the recorders back through Guests.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Game.Day;

namespace Brinewick.Game.Tests.Day;

public sealed class IntroGuestsTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly IntroManager _title;

    public IntroGuestsTests()
    {
        SettingsStore.Use(new InMemoryKeyValueStore());
        // A fixed seed gives the same edges, heights and waits in every run.
        GameRandom.InitState(11);
        IntroManager.m_bStartFlag = false;
        _title = IntroManager.Create();
        var template = new GameObject("Visitor template");
        template.AddComponent<WalkRecorder>();
        template.SetActive(false);
        for (var k = 1; k < _title._humanAI.Length; k++)
            _title._humanAI[k] = template;
    }

    public void Dispose()
    {
        _host.Dispose();
        IntroManager.m_bStartFlag = false;
    }

    /// <summary>
    /// Inactive objects are included because the template is inactive, and a copy may be too.
    /// </summary>
    private WalkRecorder[] Guests() => _title.t_HumanContainer_INTRO!.GetComponentsInChildren<WalkRecorder>(includeInactive: true);

    [Fact]
    public void Each_visitor_starts_at_one_edge_facing_its_way_and_walks_to_the_other_on_the_floor()
    {
        for (var i = 0; i < 60; i++)
            _title.MakeGuest_PARK();

        var guests = Guests();
        Assert.Equal(60, guests.Length);
        Assert.All(guests, guest =>
        {
            var at = guest.transform.localPosition;
            var fromRight = guest.direction == 1;
            // A visitor with direction 1 starts at 830, turns 180 degrees and heads for -830 at
            // the same height; direction 0 mirrors this.
            Assert.Equal(fromRight ? 830 : -830, at.X);
            Assert.InRange(at.Y, -320, -270);
            Assert.Equal(at.Y, MathF.Round(at.Y));
            Assert.Equal(new Vector3(-at.X, at.Y, 0), guest.destination);
            Assert.Equal(fromRight ? 180 : 0, guest.transform.localEulerAngles.Y, 3);
            Assert.Equal(Vector3.One, guest.transform.localScale);
        });
        Assert.Contains(guests, guest => guest.direction == 0);
        Assert.Contains(guests, guest => guest.direction == 1);
    }

    [Fact]
    public void The_first_visitor_comes_after_a_tenth_of_a_second_and_the_next_ones_every_two_and_a_half_to_nine_seconds()
    {
        _host.RunSeconds(0.15f);
        Assert.Single(Guests());

        // This brings the time to 2.55 seconds, just short of the earliest second visitor at about
        // 2.6.
        _host.RunSeconds(2.4f);
        Assert.Single(Guests());
        _host.RunSeconds(60);
        // With waits of 9 seconds 60 more seconds bring 6 visitors, so at least 7 in all; with the
        // shortest waits the upper bound of about 25.7 allows 25.
        Assert.InRange(Guests().Length, 1 + 60 / 9, 1 + 60 / 2.53f + 1);
    }

    [Fact]
    public void Without_visitor_templates_no_one_walks()
    {
        Array.Clear(_title._humanAI);

        _host.RunSeconds(20);

        Assert.Empty(Guests());
    }

    private sealed class WalkRecorder : Component, IIntroGuest
    {
        public int direction = -1;
        public Vector3 destination;

        public void moveHumanIntro(int direction, Vector3 destination) =>
            (this.direction, this.destination) = (direction, destination);
    }
}
