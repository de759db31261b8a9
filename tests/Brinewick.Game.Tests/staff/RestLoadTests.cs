/*
 * Checks that StartupLoad.Run gives sound vacation and hospital counts, on an empty store and on
 * one holding impossible values. Successive BareGame instances share the test's in-memory store,
 * which carries counts from one run to the next.
 */
using Brinewick.Engine.Storage;
using Brinewick.Game.Foundation;
using Brinewick.Game.Staff;
using Brinewick.Game.Tests.Presentation;

namespace Brinewick.Game.Tests.Staff;

public sealed class RestLoadTests
{
    private readonly InMemoryKeyValueStore _store = new();

    [Fact]
    public void A_new_game_has_a_month_of_seven_vacations_and_no_hospital_stay()
    {
        using var game = new BareGame(_store);
        StartupLoad.Run();

        Assert.Equal((7, 7), (UIVacation.m_iMonthHolydayCount, UIVacation.HOLYDAY_COUNT));
        Assert.Equal(0, UIHospital.GetHospitalPrice02());
    }

    // Counts written behind the game's back: the load mends what play can never write, once, each with a line.
    [Theory]
    [InlineData(4, 3, 4, 3, 0)]
    [InlineData(0, 0, 0, 0, 0)]
    [InlineData(-2, 20, 0, 20, 1)]
    [InlineData(9, -5, 7, 0, 2)]
    [InlineData(int.MinValue, int.MinValue, 0, 0, 2)]
    public void Vacation_and_hospital_counts_out_of_range_are_mended_at_load_with_a_line_each(
        int vacations, int stays, int vacationsAfter, int staysAfter, int mends)
    {
        // Loads before overwriting, so the odd counts are the last ones stored when this game
        // ends.
        using (new BareGame(_store))
        {
            StartupLoad.Run();
            (UIVacation.HOLYDAY_COUNT, UIHospital.PAID_HOSPITAL_COUNT) = (vacations, stays);
        }

        // Opened after the first run, so only the second load's lines are counted.
        using var log = new LogLines();
        using var next = new BareGame(_store);
        StartupLoad.Run();

        // Vacations are held to 0 to 7, so 9 becomes 7 and -2 becomes 0. Stays are only raised to
        // 0: 20 passes untouched.
        Assert.Equal((vacationsAfter, vacationsAfter), (UIVacation.m_iMonthHolydayCount, UIVacation.HOLYDAY_COUNT));
        Assert.Equal(staysAfter, UIHospital.PAID_HOSPITAL_COUNT);
        // One line for each value brought into range, and nothing else.
        Assert.Equal(mends, log.Lines.Count);
    }
}
