namespace Quenmar.Engine;

/// <summary>A span of time for a routine to yield. It holds no state, so any number of routines can share one.</summary>
public sealed record Wait(float Seconds, bool RealTime = false);
