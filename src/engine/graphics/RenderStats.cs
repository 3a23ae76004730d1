namespace Zenvale.Engine.Graphics;

/// <summary>What the last frame cost: triangles and draw calls across every camera and the shadow map.</summary>
public sealed class RenderStats
{
    public int Triangles { get; internal set; }

    public int DrawCalls { get; internal set; }

    /// <summary>Renderers a camera skipped because they were outside its view.</summary>
    public int Culled { get; internal set; }

    public int ShadowCasters { get; internal set; }

    /// <summary>
    /// When set, each draw call is also counted under its mesh's name, with its triangles: the bench uses it to
    /// show what a frame's calls are spent on.
    /// </summary>
    public Dictionary<string, (int Calls, int Triangles)>? ByMesh { get; set; }

    internal void Reset()
    {
        Triangles = 0;
        DrawCalls = 0;
        Culled = 0;
        ShadowCasters = 0;
    }
}
