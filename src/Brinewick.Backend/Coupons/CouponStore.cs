/*
 * Stores coupons with their reward lines, lists them, and redeems a code for an account. AddAsync
 * and RedeemAsync write inside one transaction and return without committing when they refuse, so
 * a refusal leaves the tables as they were. A redemption passes two gates in a fixed order: an
 * UPDATE of the coupon row checks expiry and total uses, then an INSERT checks the account's own
 * limit. That shared transaction keeps used_count in step with the rows in redemptions.
 */
using System.Collections.Immutable;
using System.Data.Common;
using System.Globalization;
using Brinewick.Backend.Data;

namespace Brinewick.Backend.Coupons;

/// <summary>Coupons and their redemptions in the service's database.</summary>
public sealed class CouponStore(BackendDatabase database, TimeProvider clock)
{
    /// <summary>Stores a new coupon; false when its code exists already.</summary>
    public async Task<bool> AddAsync(Coupon coupon, CancellationToken cancellationToken)
    {
        ArgumentNullException.ThrowIfNull(coupon);
        await using var write = await database.BeginWriteAsync(cancellationToken).ConfigureAwait(false);
        var (connection, transaction) = (write.Connection, write.Transaction);
        // A taken code yields 0 rows instead of a constraint error, so the database itself decides
        // between two administrators adding the same code at once.
        var added = await connection.ExecuteAsync(transaction, """
            INSERT INTO coupons (code, total_uses, uses_per_account, used_count, expires_at, created_at)
            VALUES (@code, @total_uses, @uses_per_account, 0, @expires_at, @now)
            ON CONFLICT (code) DO NOTHING
            """, cancellationToken,
            ("@code", coupon.Code), ("@total_uses", coupon.TotalUses), ("@uses_per_account", coupon.UsesPerAccount),
            ("@expires_at", coupon.ExpiresAt?.ToUnixTimeMilliseconds()), ("@now", Now())).ConfigureAwait(false);
        if (added == 0)
            return false;
        // The index is stored as the line number and reading sorts by it, so the rewards come back
        // in the order they were given.
        for (var line = 0; line < coupon.Lines.Length; line++)
        {
            var item = coupon.Lines[line];
            await connection.ExecuteAsync(transaction,
                "INSERT INTO coupon_items (code, line, item_index, item_name, item_count) VALUES (@code, @line, @item_index, @item_name, @item_count)",
                cancellationToken, ("@code", coupon.Code), ("@line", line), ("@item_index", item.ItemIndex),
                ("@item_name", item.ItemName), ("@item_count", item.ItemCount)).ConfigureAwait(false);
        }
        await write.CommitAsync(cancellationToken).ConfigureAwait(false);
        return true;
    }

    /// <summary>Every coupon with its use count, by code.</summary>
    public async Task<ImmutableArray<CouponStatus>> ListAsync(CancellationToken cancellationToken)
    {
        await using var connection = await database.OpenAsync(cancellationToken).ConfigureAwait(false);
        // One query fetches the lines of all coupons, and its reader is closed before the next one
        // opens, so the two do not overlap on this connection.
        var lines = await ReadAllLinesAsync(connection, cancellationToken).ConfigureAwait(false);
        await using var command = connection.Command(null,
            "SELECT code, total_uses, uses_per_account, used_count, expires_at FROM coupons ORDER BY code");
        await using var reader = await command.ExecuteReaderAsync(cancellationToken).ConfigureAwait(false);
        var coupons = ImmutableArray.CreateBuilder<CouponStatus>();
        while (await reader.ReadAsync(cancellationToken).ConfigureAwait(false))
        {
            var code = reader.GetString(0);
            DateTimeOffset? expiresAt = reader.IsDBNull(4) ? null : DateTimeOffset.FromUnixTimeMilliseconds(reader.GetInt64(4));
            // The empty fallback matters for a code without lines: a default ImmutableArray is
            // uninitialised and throws when enumerated.
            var coupon = new Coupon(code, lines.GetValueOrDefault(code, []), reader.GetInt32(1), reader.GetInt32(2), expiresAt);
            coupons.Add(new CouponStatus(coupon, reader.GetInt32(3)));
        }
        return coupons.ToImmutable();
    }

    /// <summary>
    /// Redeems <paramref name="code"/> (already normalised) for <paramref name="accountId"/> in one transaction:
    /// the use is counted and recorded, or nothing changes.
    /// </summary>
    public async Task<Redemption> RedeemAsync(string code, string accountId, CancellationToken cancellationToken)
    {
        // One reading of the clock serves the expiry test, the reason for a refusal and the
        // recorded time, so the three cannot disagree.
        var now = Now();
        await using var write = await database.BeginWriteAsync(cancellationToken).ConfigureAwait(false);
        var (connection, transaction) = (write.Connection, write.Transaction);
        // The lines never change once stored; reading them before the coupon row is locked keeps the lock short.
        var lines = await ReadLinesAsync(connection, transaction, code, cancellationToken).ConfigureAwait(false);
        // Counting the use takes the coupon row's lock, so concurrent redemptions of one code queue here and each
        // sees the uses committed before it.
        var usesPerAccount = await connection.ScalarAsync(transaction, """
            UPDATE coupons SET used_count = used_count + 1
            WHERE code = @code AND used_count < total_uses AND (expires_at IS NULL OR expires_at > @now)
            RETURNING uses_per_account
            """, cancellationToken, ("@code", code), ("@now", now)).ConfigureAwait(false);
        // No row came back, so the code is unknown, expired or used up. The UPDATE changed
        // nothing, and the reason is looked up in the same transaction.
        if (usesPerAccount is null)
            return Redemption.Refused(await WhyRefusedAsync(connection, transaction, code, now, cancellationToken).ConfigureAwait(false));

        var redemptionId = Guid.NewGuid().ToString();
        // Inserts one row when the account is below its limit, otherwise none: with a limit of 1
        // and one earlier redemption, 1 < 1 is false. The count holds because the UPDATE has
        // already locked the coupon row, so a second request for this code waits. Moving this step
        // before the UPDATE would lose that.
        var recorded = await connection.ExecuteAsync(transaction, """
            INSERT INTO redemptions (redemption_id, code, account_id, redeemed_at)
            SELECT @redemption_id, @code, @account_id, @now
            WHERE (SELECT COUNT(*) FROM redemptions WHERE code = @code AND account_id = @account_id) < @uses_per_account
            """, cancellationToken, ("@redemption_id", redemptionId), ("@code", code), ("@account_id", accountId), ("@now", now),
            ("@uses_per_account", Convert.ToInt32(usesPerAccount, CultureInfo.InvariantCulture))).ConfigureAwait(false);
        // Returning without a commit also drops the increment of used_count; committing it would
        // spend one of the total uses on a refused attempt.
        if (recorded == 0)
            return Redemption.Refused(RedemptionOutcome.UsedUp);
        // The commit comes before the grant is reported, so if it throws, no reward is announced
        // that the database has not recorded.
        await write.CommitAsync(cancellationToken).ConfigureAwait(false);
        return new Redemption(RedemptionOutcome.Granted, redemptionId, lines);
    }

    private static async Task<RedemptionOutcome> WhyRefusedAsync(DbConnection connection, DbTransaction transaction, string code, long now, CancellationToken cancellationToken)
    {
        // A missing row gives null, while a coupon without expiry gives -1, which keeps the two
        // cases apart.
        var expiresAt = await connection.ScalarAsync(transaction,
            "SELECT COALESCE(expires_at, -1) FROM coupons WHERE code = @code", cancellationToken, ("@code", code)).ConfigureAwait(false);
        if (expiresAt is null)
            return RedemptionOutcome.Unknown;
        var expiry = Convert.ToInt64(expiresAt, CultureInfo.InvariantCulture);
        return expiry >= 0 && expiry <= now ? RedemptionOutcome.Expired : RedemptionOutcome.UsedUp;
    }

    private static async Task<ImmutableArray<CouponLine>> ReadLinesAsync(DbConnection connection, DbTransaction transaction, string code, CancellationToken cancellationToken)
    {
        await using var command = connection.Command(transaction,
            "SELECT item_index, item_name, item_count FROM coupon_items WHERE code = @code ORDER BY line", ("@code", code));
        await using var reader = await command.ExecuteReaderAsync(cancellationToken).ConfigureAwait(false);
        var lines = ImmutableArray.CreateBuilder<CouponLine>();
        while (await reader.ReadAsync(cancellationToken).ConfigureAwait(false))
            lines.Add(new CouponLine(reader.GetInt32(0), reader.GetString(1), reader.GetInt32(2)));
        return lines.ToImmutable();
    }

    private static async Task<Dictionary<string, ImmutableArray<CouponLine>>> ReadAllLinesAsync(DbConnection connection, CancellationToken cancellationToken)
    {
        await using var command = connection.Command(null,
            "SELECT code, item_index, item_name, item_count FROM coupon_items ORDER BY code, line");
        await using var reader = await command.ExecuteReaderAsync(cancellationToken).ConfigureAwait(false);
        // Builders collect the rows per code and are frozen at the end; adding to an
        // ImmutableArray directly would copy it for each line.
        var lines = new Dictionary<string, ImmutableArray<CouponLine>.Builder>(StringComparer.Ordinal);
        while (await reader.ReadAsync(cancellationToken).ConfigureAwait(false))
        {
            var code = reader.GetString(0);
            if (!lines.TryGetValue(code, out var builder))
                lines[code] = builder = ImmutableArray.CreateBuilder<CouponLine>();
            builder.Add(new CouponLine(reader.GetInt32(1), reader.GetString(2), reader.GetInt32(3)));
        }
        return lines.ToDictionary(pair => pair.Key, pair => pair.Value.ToImmutable(), StringComparer.Ordinal);
    }

    /// <summary>
    /// Unix milliseconds, the unit in which AddAsync stores expires_at, so the SQL can compare the
    /// two as plain integers.
    /// </summary>
    private long Now() => clock.GetUtcNow().ToUnixTimeMilliseconds();
}
