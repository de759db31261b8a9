namespace Brinewick.Art.Audio.Music;

/// <summary>One hit of a pattern: when (in steps), how long, and what (note names or drum letters).</summary>
internal readonly record struct PatternEvent(int Step, int Length, IReadOnlyList<string> Symbols);
