using System.Globalization;
using Brinewick.Engine.Storage;
using Brinewick.Game.Day;

namespace Brinewick.Game.Tests.Day;

public sealed class DayHistoryCsvTests
{
    // Read by spreadsheets in any locale: no digit grouping, no local minus or decimal signs, a weather never
    // recorded as an empty field.
    [Fact]
    public void Each_day_is_one_line_of_plain_numbers_under_the_header_whatever_the_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("sv-SE");
        try
        {
            var csv = DayHistory.ToCsv([
                new DayRecord(1, (int)WeatherType.Cloudy, 7, 1_371, 0, -100, 0, 0, 1_271, 1_711, 1),
                new DayRecord(30, (int)WeatherType.None, 0, 0, 0, -200, -300, 0, -500, 12_000, 4),
            ]);

            Assert.Equal(
                DayHistory.CsvHeader + "\n" +
                "1,cloudy,7,1371,0,-100,0,0,1271,1711,1\n" +
                "30,,0,0,0,-200,-300,0,-500,12000,4\n", csv);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
