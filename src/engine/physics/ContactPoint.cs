using System.Numerics;

namespace Zenvale.Engine.Physics;

/// <summary>Where two bodies touch; the normal points from the other body toward this one.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, float Impulse);
