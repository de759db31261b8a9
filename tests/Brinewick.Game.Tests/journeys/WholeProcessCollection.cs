namespace Brinewick.Game.Tests.Journeys;

/// <summary>
/// Tests that measure the whole process (its managed memory after a full collection): they run alone, after the
/// others, so no other test's objects are counted and their collections pause no other test.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WholeProcessCollection
{
    public const string Name = "Whole process";
}
