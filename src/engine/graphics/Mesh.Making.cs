namespace Zenvale.Engine.Graphics;

/// <summary>Meshes whose data is made when needed: later, straight onto the GPU, or again after letting it go.
/// </summary>
public sealed partial class Mesh
{
    /// <summary>
    /// A mesh whose data <paramref name="make"/> builds the first time the mesh is drawn or its data is read: for
    /// scenery that only some views come close enough to draw, whose vertices would otherwise sit in memory unused.
    /// <paramref name="bounds"/> stand in for its box until then, for culling and levels of detail, and the box
    /// never shrinks once the data is made, so a level-of-detail choice doesn't jump when it is.
    /// </summary>
    public static Mesh Later(string name, Bounds bounds, Func<Mesh> make)
    {
        ArgumentNullException.ThrowIfNull(make);
        return new Mesh(name) { Bounds = bounds, making = make };
    }

    /// <summary>
    /// A mesh that <paramref name="build"/> builds straight onto the GPU whenever it is uploaded, as one submesh,
    /// keeping no copy of its data in memory: for scenery drawn only when a view comes near, built often enough
    /// that a kept copy or a fresh one each time would cost more than building it again. <paramref name="bounds"/>
    /// stand in for its box, which grows to hold what was built. Reading its data builds a copy that it keeps.
    /// </summary>
    public static Mesh Streamed(string name, Bounds bounds, Action<MeshBuilder> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        var mesh = new Mesh(name) { Bounds = bounds, streaming = build };
        mesh.subMeshes.Add(new SubMesh(0, 0));
        return mesh;
    }

    /// <summary>
    /// From now on the mesh lets its data go each time the GPU has taken it, and <paramref name="remake"/> makes the
    /// same data again whenever it is read or must be uploaded once more: for scenery built once and then only drawn,
    /// which software GL already keeps a copy of. Its box, counts and runs of indices stay. Data given to the mesh
    /// outright ends this.
    /// </summary>
    public void LetGoOnceUploaded(Func<Mesh> remake)
    {
        ArgumentNullException.ThrowIfNull(remake);
        this.remake = remake;
    }

    /// <summary>Drops the data the GPU now holds a copy of, keeping what drawing it needs.</summary>
    private void LetGo()
    {
        goneVertices = VertexCount;
        goneIndices = TriangleCount * 3;
        positions = [];
        normals = [];
        uvs = [];
        colours = [];
        tangents = [];
        indices = [];
        liveVertices = -1;
        liveIndices = -1;
        making = remake;
    }

    /// <summary>The mesh keeps its data from now on: it was given data of its own.</summary>
    private void Keep()
    {
        remake = null;
        goneVertices = -1;
        goneIndices = -1;
    }

    private void MakeNow()
    {
        if (streaming is { } build)
        {
            // Its data is read: built once more into arrays of its own, it is an ordinary mesh from now on.
            streaming = null;
            var builder = new MeshBuilder();
            build(builder);
            Adopt(builder.ToMesh(Name));
        }
        else if (making is { } make)
        {
            making = null;
            Adopt(make());
        }
    }

    private void Adopt(Mesh made)
    {
        positions = made.Positions;
        normals = made.Normals;
        uvs = made.Uvs;
        colours = made.Colours;
        tangents = made.Tangents;
        indices = made.Indices;
        subMeshes.Clear();
        subMeshes.AddRange(made.SubMeshes);
        goneVertices = -1;
        goneIndices = -1;
        dirty = true;
        Bounds = Bounds.Encapsulate(made.Bounds);
    }
}
