/*
 * These tests run the title screen and the template builder on a bare headless host, without the
 * game scene. The walk is timed by stepping the host to just before the shortest crossing and then
 * past the longest one. The start flag is static, so it is cleared before and after a test, and
 * the seed makes the drawn walk repeatable.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Game.Day;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Visitors;

/// <summary>The title screen's visitors: copies of the visitor templates that walk across once and hide.</summary>
public sealed class HumanIntroTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public HumanIntroTests()
    {
        SettingsStore.Use(new InMemoryKeyValueStore());
        GameRandom.InitState(5);
        IntroManager.m_bStartFlag = false;
    }

    public void Dispose()
    {
        _host.Dispose();
        IntroManager.m_bStartFlag = false;
    }

    [Fact]
    public void A_title_visitor_walks_to_the_far_edge_in_24_to_29_seconds_and_hides_there()
    {
        var title = IntroManager.Create();
        _host.RunSeconds(0.15f);
        var walker = Assert.Single(title.t_HumanContainer_INTRO!.GetComponentsInChildren<HumanAI>());
        var start = walker.transform.localPosition;
        Assert.Equal(HumanAI.HumanType.INTRO, walker._humanType);
        Assert.True(walker.bWalkAnimState);

        // Together with the first 0.15 seconds this makes 23.95, just short of 24; the next 5.3
        // bring it to 29.25, just past 29.
        _host.RunSeconds(23.8f);
        Assert.True(walker.gameObject.activeSelf);
        _host.RunSeconds(5.3f);

        // A turn of 180 degrees about Y faces left, so that walker must end at -830 and an
        // unturned one at 830.
        var leftwards = Math.Abs(walker.transform.localEulerAngles.Y - 180) < 1;
        Assert.False(walker.gameObject.activeSelf);
        Assert.Equal(new Vector3(leftwards ? -830 : 830, start.Y, 0), walker.transform.localPosition);
        Assert.False(walker.gameObject.IsAlive);
    }

    [Fact]
    public void Every_look_has_a_template_whose_parts_come_from_the_art_kit()
    {
        var holder = new GameObject("Holder").transform;

        var templates = HumanAI.BuildTemplates(holder);

        // Looks are numbered from 1, so slot 0 of the array stays empty.
        Assert.Null(templates[0]);
        for (var look = 1; look <= HumanAI.LookCount; look++)
        {
            var visitor = templates[look]!.GetComponent<HumanAI>()!;
            Assert.Equal(look, visitor.iGuestIndex);
            Assert.Equal($"visitor/{look}_hair", visitor._hair!.sprite);
            Assert.Equal(4, visitor.g_AnimationImage_Body.Length);
            Assert.NotNull(visitor._humanTicket);
            Assert.False(visitor.g_Balloon!.activeSelf || visitor._Hat!.gameObject.activeSelf);
        }
        Assert.False(templates[1]!.activeInHierarchy);
    }
}
