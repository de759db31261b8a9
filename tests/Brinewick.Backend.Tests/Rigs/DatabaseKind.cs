using System.Reflection;
using Xunit.Sdk;

namespace Brinewick.Backend.Tests.Rigs;

/// <summary>The databases every storage test runs against.</summary>
public enum DatabaseKind
{
    /// <summary>A SQLite file in a temporary folder.</summary>
    Sqlite,

    /// <summary>A schema of its own on <see cref="PostgresServer"/>.</summary>
    Postgres,
}

/// <summary>A theory row for SQLite.</summary>
[DataDiscoverer("Xunit.Sdk.DataDiscoverer", "xunit.core")]
[AttributeUsage(AttributeTargets.Method)]
public sealed class SqliteDatabaseAttribute : DataAttribute
{
    /// <inheritdoc />
    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [[DatabaseKind.Sqlite]];
}

/// <summary>A theory row for PostgreSQL, reported as skipped with the reason where no server can be had.</summary>
[DataDiscoverer("Xunit.Sdk.DataDiscoverer", "xunit.core")]
[AttributeUsage(AttributeTargets.Method)]
public sealed class PostgresDatabaseAttribute : DataAttribute
{
    /// <summary>Skips the row when PostgreSQL is unavailable.</summary>
    public PostgresDatabaseAttribute() => Skip = PostgresServer.UnavailableReason;

    /// <inheritdoc />
    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [[DatabaseKind.Postgres]];
}
