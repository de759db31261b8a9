namespace Brinewick.Game.Tests;

/// <summary>
/// Tests that need the whole process to themselves, because they measure its memory, write to its console or
/// change its environment: they run alone, after the others, so no other test sees or spoils what they do.
/// </summary>
/// <remarks>The desktop suite shares this definition.</remarks>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessAlone
{
    public const string Name = "Process alone";
}
