namespace Quenmar;

/// <summary>A pool to fill at launch.</summary>
/// <param name="PoolName">The pool's name, which is also its template's.</param>
/// <param name="DefauleCount">How many objects to make in advance.</param>
public sealed record PoolData(string PoolName, int DefauleCount);
