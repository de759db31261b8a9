/*
 * Turns the words after "coupons" into a new coupon or a listing, and reports the outcome as text
 * and an exit code. RunAsync parses the whole command line first, then opens the database that
 * Settings picks, makes sure its tables exist and hands over to AddAsync or ListAsync, which work
 * through a CouponStore and print through Describe. CouponArguments.Parse signals a mistake with a
 * FormatException, which RunAsync answers with the message and the usage text.
 */
using System.Collections.Immutable;
using System.Globalization;
using Brinewick.Backend.Coupons;
using Brinewick.Backend.Data;
using Microsoft.Extensions.Configuration;

namespace Brinewick.Backend.Admin;

/// <summary>
/// The administrator's command line: <c>coupons add CODE --item NAME[=COUNT]... [--uses N] [--per-account N]
/// [--expires TIME]</c> and <c>coupons list</c>, each with <c>--database PATH</c> or <c>--postgres CONNECTION</c>.
/// </summary>
public static class CouponCommand
{
    /// <summary>Exit codes.</summary>
    public const int Done = 0, Refused = 1, Usage = 2;

    /// <summary>The usage text printed on a mistake.</summary>
    public const string UsageText = """
        usage:
          coupons add CODE --item NAME[=COUNT] [--item ...] [--uses N] [--per-account N] [--expires TIME]
          coupons list
        options of both:
          --database PATH        the SQLite file (default: the service's setting Backend:Database)
          --postgres CONNECTION  a PostgreSQL connection string instead of the SQLite file
        --uses is the total number of redemptions (default 1), --per-account those of one account (default 1);
        --expires takes a date (2027-01-31, the end of that day in UTC) or an ISO 8601 time.
        """;

    /// <summary>Runs the command after the word "coupons"; returns the exit code.</summary>
    public static async Task<int> RunAsync(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        ArgumentNullException.ThrowIfNull(args);
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(error);
        CouponArguments parsed;
        // The try covers parsing alone, so a mistake is reported before a database is opened,
        // while failures of the database itself reach the caller as exceptions.
        try
        {
            parsed = CouponArguments.Parse(args);
        }
        catch (FormatException mistake)
        {
            await error.WriteLineAsync(mistake.Message).ConfigureAwait(false);
            await error.WriteLineAsync(UsageText).ConfigureAwait(false);
            return Usage;
        }

        await using var database = BackendDatabase.FromSettings(Settings(parsed));
        // Creating the tables here too lets coupons be added before the service has ever started
        // on this database.
        await database.EnsureSchemaAsync(CancellationToken.None).ConfigureAwait(false);
        var coupons = new CouponStore(database, TimeProvider.System);
        return parsed.Coupon is { } coupon
            ? await AddAsync(coupons, coupon, output, error).ConfigureAwait(false)
            : await ListAsync(coupons, output).ConfigureAwait(false);
    }

    private static async Task<int> AddAsync(CouponStore coupons, Coupon coupon, TextWriter output, TextWriter error)
    {
        if (!await coupons.AddAsync(coupon, CancellationToken.None).ConfigureAwait(false))
        {
            await error.WriteLineAsync($"A coupon {coupon.Code} exists already; nothing changed.").ConfigureAwait(false);
            return Refused;
        }
        // The insert has just set the use count to 0, so the status is built here instead of being
        // read back.
        await output.WriteLineAsync($"Added {Describe(new CouponStatus(coupon, 0))}").ConfigureAwait(false);
        return Done;
    }

    private static async Task<int> ListAsync(CouponStore coupons, TextWriter output)
    {
        var all = await coupons.ListAsync(CancellationToken.None).ConfigureAwait(false);
        if (all.IsEmpty)
            await output.WriteLineAsync("No coupons.").ConfigureAwait(false);
        foreach (var status in all)
            await output.WriteLineAsync(Describe(status)).ConfigureAwait(false);
        return Done;
    }

    /// <summary>One line per coupon: code, uses, per-account limit, expiry and items.</summary>
    private static string Describe(CouponStatus status)
    {
        var coupon = status.Coupon;
        // "u" converts to UTC, so a coupon added with --expires 2027-01-31 prints "expires
        // 2027-02-01 00:00:00Z", the moment it stops working.
        var expires = coupon.ExpiresAt is { } at ? "expires " + at.ToString("u", CultureInfo.InvariantCulture) : "never expires";
        var items = string.Join(", ", coupon.Lines.Select(line => $"{line.ItemName} x{line.ItemCount}"));
        return $"{coupon.Code}  used {status.UsedCount}/{coupon.TotalUses}  {coupon.UsesPerAccount} per account  {expires}  {items}";
    }

    private static BackendSettings Settings(CouponArguments parsed)
    {
        // A double underscore in a variable name stands for the section separator, so
        // Backend__Database fills Database. Get returns null when no variable belongs to the
        // section, and the defaults then apply.
        var settings = new ConfigurationBuilder().AddEnvironmentVariables().Build()
            .GetSection(BackendSettings.Section).Get<BackendSettings>() ?? new BackendSettings();
        // Postgres has to be cleared because a set connection string replaces the file; with
        // Backend__Postgres in the environment, --database would otherwise have no effect.
        if (parsed.Database is { } path)
            (settings.Database, settings.Postgres) = (path, null);
        if (parsed.Postgres is { } connection)
            settings.Postgres = connection;
        return settings;
    }

    /// <summary>The parsed command line; <see cref="Coupon"/> is null for <c>list</c>.</summary>
    private sealed record CouponArguments(Coupon? Coupon, string? Database, string? Postgres)
    {
        public static CouponArguments Parse(IReadOnlyList<string> args)
        {
            if (args.Count == 0)
                throw new FormatException("Say add or list.");
            var verb = args[0];
            if (verb is not ("add" or "list"))
                throw new FormatException($"Unknown command \"{verb}\".");

            var position = 1;
            string? code = null;
            if (verb == "add")
            {
                if (args.Count < 2 || args[1].StartsWith("--", StringComparison.Ordinal))
                    throw new FormatException("add needs a code.");
                // "spring25" becomes "SPRING25". The stored form is what the coupons table and
                // later redemptions compare, so the raw argument must go no further.
                code = CouponCode.Normalize(args[1])
                    ?? throw new FormatException($"\"{args[1]}\" is not a code: {CouponCode.MinLength}..{CouponCode.MaxLength} letters and digits.");
                position = 2;
            }

            var lines = ImmutableArray.CreateBuilder<CouponLine>();
            int uses = 1, perAccount = 1;
            DateTimeOffset? expires = null;
            string? database = null, postgres = null;
            for (; position < args.Count; position++)
            {
                var option = args[position];
                // Taking the value advances position and the loop's own step then passes it, so
                // one turn uses two words: in "add CODE --uses 5" the option is at 2, the value at
                // 3, and the loop ends at 4.
                var value = position + 1 < args.Count ? args[++position] : throw new FormatException($"{option} needs a value.");
                switch (option)
                {
                    case "--database": database = value; break;
                    case "--postgres": postgres = value; break;
                    // The coupon options match only after add, where code is set; after list they
                    // fall to default and are refused. Repeating --item adds lines, while
                    // repeating another option keeps its last value.
                    case "--item" when code is not null: lines.Add(ParseItem(value)); break;
                    case "--uses" when code is not null: uses = ParseCount(option, value); break;
                    case "--per-account" when code is not null: perAccount = ParseCount(option, value); break;
                    case "--expires" when code is not null: expires = ParseExpiry(value); break;
                    default: throw new FormatException($"Unknown option {option} for {verb}.");
                }
            }
            if (database is not null && postgres is not null)
                throw new FormatException("Give --database or --postgres, not both.");
            // list has to leave before the --item check, which would refuse it.
            if (code is null)
                return new CouponArguments(null, database, postgres);
            if (lines.Count == 0)
                throw new FormatException("A coupon needs at least one --item.");
            return new CouponArguments(new Coupon(code, lines.ToImmutable(), uses, perAccount, expires), database, postgres);
        }

        /// <summary>
        /// Splits at the first '='. "Pearl_01" counts 1, "Pearl_Amount=500" counts 500, "Pearl_01="
        /// fails in ParseCount on the empty text, and "=5" fails in Create on the empty name.
        /// </summary>
        private static CouponLine ParseItem(string value)
        {
            var equals = value.IndexOf('=', StringComparison.Ordinal);
            var name = equals < 0 ? value : value[..equals];
            var count = equals < 0 ? 1 : ParseCount("--item", value[(equals + 1)..]);
            return CouponLine.Create(name, count)
                ?? throw new FormatException($"\"{value}\" is not an item: a name of letters, digits and '_' (up to {CouponLine.MaxNameLength}), then =COUNT up to {CouponLine.MaxCount}.");
        }

        /// <summary>
        /// NumberStyles.None admits digits alone: "+5", " 5" and "1,000" are refused, and so is
        /// "3000000000", which does not fit an int. The cap for items also limits --uses and
        /// --per-account.
        /// </summary>
        private static int ParseCount(string option, string value) =>
            int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count is >= 1 and <= CouponLine.MaxCount
                ? count
                : throw new FormatException($"{option} takes a whole number from 1 to {CouponLine.MaxCount}, not \"{value}\".");

        private static DateTimeOffset ParseExpiry(string value)
        {
            // A date covers its whole day: 2027-01-31 becomes 2027-02-01T00:00Z, and as redemption
            // requires an expiry later than now, the last millisecond of the 31st still works and
            // midnight does not.
            if (DateOnly.TryParseExact(value, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day))
                return new DateTimeOffset(day.AddDays(1).ToDateTime(TimeOnly.MinValue), TimeSpan.Zero);
            // A time without an offset is read as UTC, not as the machine's local time;
            // 2027-01-31T12:00+02:00 keeps its offset and so ends at 10:00 UTC.
            if (DateTimeOffset.TryParse(value, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time))
                return time;
            throw new FormatException($"--expires takes a date (2027-01-31) or an ISO 8601 time, not \"{value}\".");
        }
    }
}
