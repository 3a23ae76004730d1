using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Cars;

/// <summary>One level of a body: the shell with everything on it, and the lamp points found on the way.</summary>
public sealed record BodyMeshes(Mesh Body, Mesh Wheel, Mesh Caliper, LightPoints Lights);
