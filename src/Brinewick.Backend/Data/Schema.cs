/*
 * Holds the single script that BackendDatabase.EnsureSchemaAsync runs as one command inside a
 * write transaction, after the provider's lock statement where there is one, and then commits.
 */
namespace Brinewick.Backend.Data;

/// <summary>
/// The tables, written once for both databases: only types both understand, times as Unix milliseconds,
/// identifiers and hashes as text.
/// </summary>
internal static class Schema
{
    /// <summary>
    /// IF NOT EXISTS lets the script run again over a filled database, but it also means that
    /// editing a column here leaves an existing table as it was. Tables stand before those that
    /// reference them, so accounts and coupons must precede their dependants. device_id and
    /// login_id are each UNIQUE yet nullable: both databases accept many NULLs in such a column, so
    /// accounts lacking one of them do not collide.
    /// </summary>
    public const string Sql = """
        CREATE TABLE IF NOT EXISTS accounts (
            account_id    TEXT PRIMARY KEY,
            device_id     TEXT UNIQUE,
            login_id      TEXT UNIQUE,
            password_hash TEXT,
            created_at    BIGINT NOT NULL
        );
        CREATE TABLE IF NOT EXISTS sessions (
            token_hash TEXT PRIMARY KEY,
            account_id TEXT NOT NULL REFERENCES accounts (account_id),
            expires_at BIGINT NOT NULL
        );
        CREATE TABLE IF NOT EXISTS coupons (
            code             TEXT PRIMARY KEY,
            total_uses       INTEGER NOT NULL,
            uses_per_account INTEGER NOT NULL,
            used_count       INTEGER NOT NULL DEFAULT 0,
            expires_at       BIGINT,
            created_at       BIGINT NOT NULL
        );
        CREATE TABLE IF NOT EXISTS coupon_items (
            code       TEXT NOT NULL REFERENCES coupons (code),
            line       INTEGER NOT NULL,
            item_index INTEGER NOT NULL,
            item_name  TEXT NOT NULL,
            item_count INTEGER NOT NULL,
            PRIMARY KEY (code, line)
        );
        CREATE TABLE IF NOT EXISTS redemptions (
            redemption_id TEXT PRIMARY KEY,
            code          TEXT NOT NULL REFERENCES coupons (code),
            account_id    TEXT NOT NULL REFERENCES accounts (account_id),
            redeemed_at   BIGINT NOT NULL
        );
        CREATE INDEX IF NOT EXISTS redemptions_by_account ON redemptions (code, account_id);
        """;
}
