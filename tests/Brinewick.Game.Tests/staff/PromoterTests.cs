using Brinewick.Game.Day;
using Brinewick.Game.Staff;

namespace Brinewick.Game.Tests.Staff;

/// <summary>Promoters on the map of the game scene: their beats, their costumes and their share of the popularity.</summary>
public sealed class PromoterTests : IDisposable
{
    private readonly StaffHallRig _rig = new();

    public void Dispose() => _rig.Dispose();

    // Position, whether the beat runs across (else up and down), its two ends and the costume worn.
    public static TheoryData<int, bool, float, float, int> Beats => new()
    {
        { 1, true, -297, 301, 0 },
        { 2, false, -287, 0, 1 },
        { 3, true, -220, 301, 2 },
        { 4, true, -220, 301, 0 },
        { 5, true, -297, 301, 1 },
        { 6, false, -287, 0, 2 },
    };

    [Theory]
    [MemberData(nameof(Beats))]
    public void Each_position_walks_its_own_beat_in_its_own_costume(int position, bool across, float low, float high, int costume)
    {
        var promoter = _rig.Put(1, 14, StaffJob.Promotion, position);
        var start = promoter.transform.localPosition;
        var (min, max) = (float.MaxValue, float.MinValue);

        // Long enough to walk the longest beat both ways.
        for (var frame = 0; frame < 2 * 600 / 23.4f / 0.05f + 100; frame++)
        {
            _rig.Host.Step();
            var at = promoter.transform.localPosition;
            var along = across ? at.X : at.Y;
            (min, max) = (Math.Min(min, along), Math.Max(max, along));
            Assert.Equal(across ? start.Y : start.X, across ? at.Y : at.X);
        }

        var step = 26 * 0.05f;
        Assert.InRange(min, low - step, low);
        Assert.InRange(max, high, high + step);
        Assert.True(promoter.g_AnimalHead[costume]!.activeSelf);
        Assert.Equal(1, promoter.g_AnimalHead.Count(head => head!.activeSelf));
        Assert.False(promoter.image_Head!.gameObject.activeSelf || promoter.image_Hair!.gameObject.activeSelf);
    }

    [Fact]
    public void The_promoters_skills_are_the_workers_popularity_and_a_release_takes_its_share_away_at_once()
    {
        // Sophia promotes at 12, Logan at 35.
        _rig.Put(1, 2, StaffJob.Promotion, 1);
        _rig.Put(2, 17, StaffJob.Promotion, 2);
        Assert.Equal(47, GameManager.m_iPopular_Worker);
        Assert.Equal("47", _rig.Game.text_PopularValue!.text);

        Assert.True(StaffOffice.Release(1));

        Assert.Equal(35, GameManager.m_iPopular_Worker);
        Assert.Equal("35", _rig.Game.text_PopularValue.text);
        _rig.Host.Step();
        Assert.Null(_rig.FigureAt(StaffJob.Promotion, 1));
        Assert.Single(_rig.Promotions._currentHumanWorker, figure => figure is { IsAlive: true });
    }
}
