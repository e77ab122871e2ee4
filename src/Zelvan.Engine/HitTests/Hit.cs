namespace Zelvan.Engine;

/// <summary>
/// A collider that a hit test met, the world point of contact, and how far along the ray that happened.
/// </summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, float Distance);
