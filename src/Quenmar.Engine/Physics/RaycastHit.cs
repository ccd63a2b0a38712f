namespace Quenmar.Engine;

/// <summary>Where a ray enters a collider, and how far from its origin.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, float Distance);
