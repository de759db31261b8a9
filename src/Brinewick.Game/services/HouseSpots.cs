using System.Collections.Immutable;
using System.Globalization;
using System.Text;

namespace Brinewick.Game.Services;

/// <summary>
/// The house network's spots, read once from the tab-separated table compiled into the game: a header line
/// <c>id, kind, picture, title, body</c>, then one spot a line, its texts as numbers of the text table so that every
/// spot speaks all five languages.
/// </summary>
public static class HouseSpots
{
    internal const string ResourceName = "Brinewick.Game.data.house-spots.tsv";

    internal const string Header = "id\tkind\tpicture\ttitle\tbody";

    private static readonly Lazy<ImmutableArray<HouseSpot>> Embedded = new(LoadEmbedded);

    /// <summary>Every spot, in the table's order, which is the order the network shows them in.</summary>
    public static ImmutableArray<HouseSpot> All => Embedded.Value;

    /// <summary>Reads a table in the format described on this class.</summary>
    /// <exception cref="FormatException">The header is wrong, a line lacks a field, or a field does not read.</exception>
    public static ImmutableArray<HouseSpot> Parse(TextReader reader)
    {
        ArgumentNullException.ThrowIfNull(reader);
        if (reader.ReadLine() != Header)
            throw new FormatException($"The house spots must start with the header '{Header}'.");
        var spots = ImmutableArray.CreateBuilder<HouseSpot>();
        var lineNumber = 1;
        for (var line = reader.ReadLine(); line is not null; line = reader.ReadLine())
        {
            lineNumber++;
            if (line.Length > 0)
                spots.Add(ParseLine(line, lineNumber));
        }
        if (spots.Count == 0)
            throw new FormatException("The house spots table holds no spot.");
        return spots.ToImmutable();
    }

    private static ImmutableArray<HouseSpot> LoadEmbedded()
    {
        using var stream = typeof(HouseSpots).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException($"The house spots resource '{ResourceName}' is missing.");
        using var reader = new StreamReader(stream, Encoding.UTF8);
        return Parse(reader);
    }

    private static HouseSpot ParseLine(string line, int lineNumber)
    {
        var fields = line.Split('\t');
        if (fields.Length != 5)
            throw new FormatException($"House spot line {lineNumber} has {fields.Length} fields instead of 5.");
        if (!Enum.TryParse<HouseSpotKind>(fields[1], ignoreCase: true, out var kind) || !Enum.IsDefined(kind))
            throw new FormatException($"House spot line {lineNumber} has the unknown kind '{fields[1]}'.");
        if (fields[2].Length == 0)
            throw new FormatException($"House spot line {lineNumber} names no picture.");
        return new HouseSpot(Number(fields[0], lineNumber), kind, fields[2], Number(fields[3], lineNumber), Number(fields[4], lineNumber));
    }

    private static int Number(string field, int lineNumber) =>
        int.TryParse(field, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value > 0
            ? value
            : throw new FormatException($"House spot line {lineNumber} has '{field}' where a positive number belongs.");
}
