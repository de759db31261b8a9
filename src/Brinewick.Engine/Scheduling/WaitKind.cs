namespace Brinewick.Engine.Scheduling;

/// <summary>What a frame routine is waiting for.</summary>
internal enum WaitKind { Frame, ScaledSeconds, RealSeconds, EndOfFrame, Until, While, Routine }
