/*
 * Moves fish by calling MoveStep with chosen frame times and checks position, direction and
 * rotation against the tank walls; two tests leave the movement to a headless host's game loop
 * instead. The helper Fish builds a swimmer under one shared tank node, and Bounds reads the walls
 * to expect from the tables in GameManager. Settings, random numbers and tank upgrade levels are
 * static, so the constructor installs an empty store and a fixed seed, and Dispose zeroes the
 * levels. A level has to be set before the steps that should obey it.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Game.Fish;
using Brinewick.Game.Day;

namespace Brinewick.Game.Tests.Fish;

public sealed class FishAITests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the host exists before the tank's GameObject is
    /// created.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly Transform _tank = new GameObject("Tank").transform;

    public FishAITests()
    {
        SettingsStore.Use(new InMemoryKeyValueStore());
        // The fixed seed makes the uneven frame times below repeat from run to run.
        GameRandom.InitState(3);
    }

    public void Dispose()
    {
        _host.Dispose();
        // The levels are static and would otherwise carry over into later tests.
        Array.Clear(UIBowlManager.m_iBowlUpgradeLevel);
    }

    public static TheoryData<int, int> SwimmersByLevel()
    {
        var cases = new TheoryData<int, int>();
        // One species from each zone, 0, 1 and 2, at six levels each gives 18 cases.
        foreach (var fish in new[] { 11, 164, 264 })
            for (var level = 0; level <= 5; level++)
                cases.Add(fish, level);
        return cases;
    }

    [Theory]
    [MemberData(nameof(SwimmersByLevel))]
    public void A_swimmer_stays_inside_its_tank_s_bounds_over_many_uneven_frames(int species, int level)
    {
        var zone = FishAI.ZoneOf(species);
        UIBowlManager.SetBowlUpgradeLevel(UIBowlManager.TankUpgradeIndex(zone), level);
        var (left, top, right, bottom) = Bounds(zone, level);
        // Starting at the centre keeps the placement at a wall out of this test; another test
        // covers that.
        var fish = Fish(species, new Vector3((left + right) / 2, (top + bottom) / 2, 0));
        var turns = 0;
        var wasRight = fish.movingRight;

        for (var frame = 0; frame < 20_000; frame++)
        {
            // Long frames too, whose step would carry the fish past a wall before it turns.
            fish.MoveStep(GameRandom.Range(0f, 0.5f));
            AssertWhollyInside(fish, left, top, right, bottom);
            // Counts reversals, because a fish that never moved would also pass the bounds check.
            turns += fish.movingRight != wasRight ? 1 : 0;
            wasRight = fish.movingRight;
        }
        Assert.True(turns > 10, "the fish went back and forth");
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 1f)]
    [InlineData(0f, -1f)]
    [InlineData(1f, 1f)]
    public void A_fish_placed_at_the_edge_of_the_bounds_is_drawn_in_whole_from_its_first_step(float sideX, float sideY)
    {
        // New fish are placed anywhere in the bounds, their centre right on a wall included.
        var (left, top, right, bottom) = Bounds(0, 0);
        // A side of 0 leaves that axis at an inner point, so (-1, 0) gives (left, 10) and (1, 1)
        // gives the top right corner. Y grows upwards, so a negative sideY picks the bottom.
        var edge = new Vector3(sideX < 0 ? left : sideX > 0 ? right : 20, sideY < 0 ? bottom : sideY > 0 ? top : 10, 0);
        var fish = Fish(21, edge, size: new Vector2(48, 14));

        // With its centre on a wall, half of the fish starts outside. A single short step has to
        // bring all of it in.
        fish.MoveStep(1 / 60f);

        AssertWhollyInside(fish, left, top, right, bottom);
    }

    [Theory]
    [InlineData(23, 0, -62f)]
    [InlineData(23, 4, -62f)]
    [InlineData(23, 5, -73f)]
    [InlineData(212, 3, -62f)]
    [InlineData(241, 5, -73f)]
    public void A_floor_crawler_keeps_to_the_floor_wherever_it_starts(int species, int level, float floor)
    {
        UIBowlManager.SetBowlUpgradeLevel(UIBowlManager.TankUpgradeIndex(FishAI.ZoneOf(species)), level);
        // Y 90 is far above either floor, so the first step already has to put the crawler down;
        // the check below allows no frame of sinking.
        var fish = Fish(species, new Vector3(0, 90, 0));

        for (var frame = 0; frame < 2_000; frame++)
        {
            fish.MoveStep(1 / 30f);
            Assert.Equal(floor, fish.transform.localPosition.Y);
        }
    }

    [Fact]
    public void At_the_right_wall_a_fish_turns_left_without_moving_sideways_and_faces_where_it_swims()
    {
        // The level-0 right wall is at 138 and the half-width is 20, so at x 118 the fish's right
        // edge touches the wall.
        var fish = Fish(11, new Vector3(138 - 20, 0, 0), size: new Vector2(20, 10));
        fish.SetDirections(right: true, up: true);

        fish.MoveStep(0.1f);
        Assert.Equal(118f, fish.transform.localPosition.X);
        Assert.False(fish.movingRight);

        fish.MoveStep(0.1f);
        // The turn used up the first step, and the second moves 1.5 units left in 0.1 seconds, a
        // speed of 15 per second.
        Assert.Equal(116.5f, fish.transform.localPosition.X, 3);
        // No rotation means facing left; a half turn about Y, checked below, means facing right.
        Assert.Equal(Quaternion.Identity, fish.transform.localRotation);

        fish.SetDirections(right: true, up: true);
        fish.MoveStep(0.1f);
        Assert.Equal(180f, MathF.Round(EulerAngles.FromQuaternion(fish.transform.localRotation).Y));
    }

    [Fact]
    public void With_no_frame_time_no_fish_moves()
    {
        var start = new Vector3(10, 20, 0);
        var fish = Fish(11, start);

        fish.MoveStep(0);

        Assert.Equal(start, fish.transform.localPosition);
    }

    [Fact]
    public void After_an_expansion_a_fish_uses_the_whole_larger_tank()
    {
        var fish = Fish(11, new Vector3(0, 0, 0));
        var furthest = 0f;
        // The level is raised after the fish was created, so the larger bounds must reach a fish
        // that already exists.
        UIBowlManager.SetBowlUpgradeLevel(1, 5);

        for (var frame = 0; frame < 4_000; frame++)
        {
            fish.MoveStep(1 / 30f);
            // Tracks the right edge, not the centre, by adding the half-width of 30.
            furthest = MathF.Max(furthest, fish.transform.localPosition.X + fish.v3_FishSize.X);
        }

        // 300 lies well past the level-0 wall at 138, so a fish still held to the old bounds
        // cannot reach it.
        Assert.True(furthest > 300, $"the fish reached x {furthest} of the level-5 right wall at 358");
    }

    [Fact]
    public void A_copied_template_swims_on_its_own_in_the_game_loop()
    {
        var template = FishAI.CreateTemplate(111, new GameObject("Templates").transform);
        var fish = Component.Instantiate(template, _tank);
        fish.transform.localPosition = Vector3.Zero;
        fish.SetActive(true);

        // Nothing here calls MoveStep; the change of position has to come from the host's frames.
        _host.RunSeconds(1f);

        Assert.NotEqual(Vector3.Zero, fish.transform.localPosition);
        Assert.NotNull(fish.GetComponent<FishAI>()!.t_BubblePoint);
    }

    [Fact]
    public void A_bubble_rises_from_the_fish_s_mouth_and_bursts_at_the_surface()
    {
        var content = new GameObject("Content").transform;
        var hall = UIBowlHall.Create(content, panel: null);
        var template = FishAI.CreateTemplate(11, new GameObject("Templates").transform);
        var fish = Component.Instantiate(template, hall.t_Tank[0]).GetComponent<FishAI>()!;
        fish.transform.localPosition = new Vector3(0, -20, 0);
        fish.gameObject.SetActive(true);
        _host.Step();

        fish.MakeBubble();
        // Single also proves that one call activates exactly one pooled bubble.
        var bubble = hall._poolBubble!.g_Object.Single(o => o!.activeSelf)!;
        var startY = bubble.transform.position.Y;
        Assert.Equal(fish.t_BubblePoint!.position.X, bubble.transform.position.X, 1);

        // RunUntil gives false if the bubble is still active after 2,000 frames, so a bubble that
        // never bursts fails here instead of hanging the test.
        Assert.True(_host.RunUntil(() => !bubble.activeSelf, maxFrames: 2_000));
        // The height is local to the tank and is converted to world space, because the bubble's
        // position is read in world space.
        var surface = hall.t_Tank[0]!.TransformPoint(new Vector3(0, 98 + 10, 0)).Y;
        Assert.InRange(bubble.transform.position.Y, surface, surface + 2);
        Assert.True(bubble.transform.position.Y > startY);
    }

    /// <summary>
    /// v3_FishSize holds half extents, so a size of (30, 12) covers 60 by 24 units around the
    /// centre. Checking both edges on each axis also catches a fish pushed out at the opposite
    /// side.
    /// </summary>
    private static void AssertWhollyInside(FishAI fish, float left, float top, float right, float bottom)
    {
        var at = fish.transform.localPosition;
        var half = fish.v3_FishSize;
        Assert.InRange(at.X - half.X, left, right);
        Assert.InRange(at.X + half.X, left, right);
        Assert.InRange(at.Y - half.Y, bottom, top);
        Assert.InRange(at.Y + half.Y, bottom, top);
    }

    /// <summary>
    /// The size is assigned after the component is added, so the walls are tested against known
    /// half extents, 30 by 12 unless the caller gives others. Position is local to the tank, as the
    /// bounds are.
    /// </summary>
    private FishAI Fish(int species, Vector3 at, Vector2? size = null)
    {
        var node = new GameObject($"Fish{species}");
        node.transform.SetParent(_tank, worldPositionStays: false);
        node.transform.localPosition = at;
        var fish = node.AddComponent<FishAI>();
        fish.iFishIndex = species;
        fish.v3_FishSize = new Vector3(size ?? new Vector2(30, 12), 0);
        return fish;
    }

    /// <summary>
    /// Rows are upgrade levels and columns run left, top, right, bottom. Zones 0 and 1 share one
    /// table, while zone 2 has its own.
    /// </summary>
    private static (float Left, float Top, float Right, float Bottom) Bounds(int zone, int level)
    {
        var table = zone == 2 ? GameManager.BowlSize03 : GameManager.BowlSize;
        return (table[level, 0], table[level, 1], table[level, 2], table[level, 3]);
    }
}
