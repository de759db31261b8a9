namespace Brinewick.Game.Foundation;

/// <summary>One step of the start-up load: a name for the log and the owner's load method.</summary>
/// <param name="Name">What the step loads, as the log names it when it fails.</param>
/// <param name="Load">Reads the owner's stored values into its mirrors (or writes a one-time state).</param>
public sealed record StartupLoadStep(string Name, Action Load);
