namespace Brinewick.Engine.Scheduling;

/// <summary>Yielded by a frame routine to resume at the end of the current frame, after every LateUpdate.</summary>
public sealed class WaitForEndOfFrame;
