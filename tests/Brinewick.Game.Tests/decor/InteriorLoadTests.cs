using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Game.Decor;
using Brinewick.Game.Foundation;
using Brinewick.Game.Tests.Presentation;

namespace Brinewick.Game.Tests.Decor;

/// <summary>
/// A played game's save with its interior and furniture, one value broken outside play, then started: what the
/// start-up load repairs, in the store and in the running game, and that it says so once.
/// </summary>
public sealed class InteriorLoadTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    // Rank 8, wallpaper 13 and floor 22 bought and equipped, two trash bins and a bench.
    private static readonly (string Key, int Value)[] PlayedGame =
    [
        ("NEW_PLAYER_01", 1), ("PLAY_DAY", 60), ("INVEST_LEVEL", 8),
        ("INTERIOR_HAVE_11", 1), ("INTERIOR_HAVE_21", 1), ("INTERIOR_HAVE_13", 1), ("INTERIOR_HAVE_22", 1),
        ("WALL_EQUIP_INDEX", 13), ("FLOOR_EQUIP_INDEX", 22), ("FUNITURE_COUNT_01", 2), ("FUNITURE_COUNT_02", 1),
    ];

    public InteriorLoadTests()
    {
        SettingsStore.Use(new InMemoryKeyValueStore());
        foreach (var (key, value) in PlayedGame)
            EncryptedPrefs.SetInt(key, value);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_whole_save_loads_as_it_was_without_a_word()
    {
        var said = Start();

        Assert.Empty(said);
        Assert.Equal((13, 22), (UIInteriorList.WALL_EQUIP_INDEX, UIInteriorList.FLOOR_EQUIP_INDEX));
        Assert.Equal([11, 13, 21, 22], InteriorTable.Designs.Where(d => UIInteriorList.GetInteriorHaveCount(d) == 1));
        Assert.Equal((2, 1, 0, 0), (UIFunitureList.GetFunitureCount(1), UIFunitureList.GetFunitureCount(2),
            UIFunitureList.GetFunitureCount(3), UIFunitureList.GetFunitureCount(4)));
    }

    // The key broken, its value, and the key that is repaired with what it holds afterwards.
    public static TheoryData<string, int, string, int> Breakages => new()
    {
        // An equipped design that is not owned, or that is no design of its kind, goes back to the first one.
        { "WALL_EQUIP_INDEX", 15, "WALL_EQUIP_INDEX", 11 },
        { "WALL_EQUIP_INDEX", 22, "WALL_EQUIP_INDEX", 11 },
        { "FLOOR_EQUIP_INDEX", 0, "FLOOR_EQUIP_INDEX", 21 },
        { "FLOOR_EQUIP_INDEX", 28, "FLOOR_EQUIP_INDEX", 21 },
        // Losing the equipped design takes it off the wall too.
        { "INTERIOR_HAVE_13", 0, "WALL_EQUIP_INDEX", 11 },
        // The first designs come with every aquarium.
        { "INTERIOR_HAVE_21", 0, "INTERIOR_HAVE_21", 1 },
        { "INTERIOR_HAVE_14", 5, "INTERIOR_HAVE_14", 1 },
        { "INTERIOR_HAVE_12", -1, "INTERIOR_HAVE_12", 0 },
        { "FUNITURE_COUNT_03", 4, "FUNITURE_COUNT_03", 3 },
        { "FUNITURE_COUNT_01", -2, "FUNITURE_COUNT_01", 0 },
    };

    [Theory]
    [MemberData(nameof(Breakages))]
    public void A_broken_value_is_repaired_at_the_start_said_once_and_stored_so(string key, int broken, string repairedKey, int repaired)
    {
        EncryptedPrefs.SetInt(key, broken);

        var firstStart = Start();

        Assert.Equal(repaired, EncryptedPrefs.GetInt(repairedKey, 12345));
        Assert.Equal(repaired, Mirror(repairedKey));
        Assert.Contains(repairedKey, Assert.Single(firstStart), StringComparison.Ordinal);
        Assert.Empty(Start());
    }

    private static List<string> Start()
    {
        using var log = new LogLines();
        StartupLoad.Run();
        return log.Lines;
    }

    private static int Mirror(string key) => key switch
    {
        "WALL_EQUIP_INDEX" => UIInteriorList.WALL_EQUIP_INDEX,
        "FLOOR_EQUIP_INDEX" => UIInteriorList.FLOOR_EQUIP_INDEX,
        _ when key.StartsWith("INTERIOR_HAVE_", StringComparison.Ordinal) => UIInteriorList.GetInteriorHaveCount(int.Parse(key[^2..], System.Globalization.CultureInfo.InvariantCulture)),
        _ => UIFunitureList.GetFunitureCount(key[^1] - '0'),
    };
}
