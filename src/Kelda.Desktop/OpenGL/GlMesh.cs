/*
 * Keeps one vertex array with its vertex and index buffers, and serves two ways of drawing. A mesh
 * has its own instance, whose Draw compares the uploaded version with the mesh's and sends only
 * what is stale; Empty resets that version, and GlDevice then drops the instance from its set
 * until a draw fills it again. The device's instance for loose triangles replaces its vertices at
 * each draw and uses no indices.
 */
using Kelda.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Kelda.Desktop.OpenGL;

/// <summary>
/// Vertex and index buffers in the engine's one vertex layout. A mesh keeps its vertices, so buffers that have not been drawn
/// for a while can be emptied, and filled again from the mesh when it is next drawn.
/// </summary>
sealed unsafe class GlMesh : GlObject
{
    readonly uint array, vertexBuffer, indexBuffer;
    /// <summary>
    /// Version of the mesh whose vertices are uploaded, or -1 while the buffers are empty. Loose
    /// triangles leave it at -1.
    /// </summary>
    int uploadedVersion = -1;
    int heldBytes;

    public GlMesh(GlDevice device) : base(device)
    {
        (array, vertexBuffer, indexBuffer) = (Gl.GenVertexArray(), Gl.GenBuffer(), Gl.GenBuffer());
        Gl.BindVertexArray(array);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding but not the ArrayBuffer one, which is why Upload
        // binds its buffer anew.
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        // These calls must follow the order of Vertex's fields and the shader's locations: the
        // offsets start 0, 12, 24, 32.
        var (location, offset) = (0u, 0);
        Attribute(3, VertexAttribPointerType.Float, sizeof(Vector3));
        Attribute(3, VertexAttribPointerType.Float, sizeof(Vector3));
        Attribute(2, VertexAttribPointerType.Float, sizeof(Vector2));
        Attribute(4, VertexAttribPointerType.UnsignedByte, sizeof(Color32));
        Attribute(4, VertexAttribPointerType.UnsignedByte, sizeof(Finish));

        void Attribute(int components, VertexAttribPointerType type, int bytes)
        {
            Gl.EnableVertexAttribArray(location);
            Gl.VertexAttribPointer(
                location++, components, type, type != VertexAttribPointerType.Float, (uint)sizeof(Vertex), (void*)offset);
            offset += bytes;
        }
    }

    /// <summary>The device's frame that last drew it.</summary>
    public long LastDrawn { get; private set; }

    /// <summary>Whether its buffers hold a mesh.</summary>
    public bool IsFilled => uploadedVersion >= 0;

    public void Draw(Mesh mesh, long frame)
    {
        LastDrawn = frame;
        Gl.BindVertexArray(array);
        // Indices are sent only into empty buffers, so a new version of a filled mesh sends its
        // vertices alone.
        if (uploadedVersion < 0)
        {
            Gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices.Bytes, BufferUsageARB.StaticDraw);
            Hold("mesh buffers", mesh.Vertices.Length * sizeof(Vertex) + mesh.Indices.Bytes.Length);
        }
        if (uploadedVersion != mesh.Version)
            Upload(mesh.Vertices, uploadedVersion < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw);
        uploadedVersion = mesh.Version;
        Gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length,
            mesh.Indices.AreNarrow ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt, null);
    }

    public void Draw(ReadOnlySpan<Vertex> triangles)
    {
        Gl.BindVertexArray(array);
        Upload(triangles, BufferUsageARB.StreamDraw);
        // The reckoning only grows: after a batch of 300 vertices, one of 200 leaves it unchanged.
        if (triangles.Length * sizeof(Vertex) > heldBytes)
            Hold("batch buffer", heldBytes = triangles.Length * sizeof(Vertex));
        Gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)triangles.Length);
    }

    /// <summary>Hands the buffers' memory back to the driver; the next draw fills them again.</summary>
    public void Empty()
    {
        // The index binding belongs to the bound array, so without this another mesh's indices
        // would be emptied.
        Gl.BindVertexArray(array);
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, 0, null, BufferUsageARB.StaticDraw);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, 0, null, BufferUsageARB.StaticDraw);
        uploadedVersion = -1;
        Hold(null, 0);
    }

    protected override void Delete()
    {
        // Otherwise the device's idle check could still empty buffers that are deleted.
        Device.Forget(this);
        Gl.DeleteVertexArray(array);
        Gl.DeleteBuffer(vertexBuffer);
        Gl.DeleteBuffer(indexBuffer);
    }

    void Upload(ReadOnlySpan<Vertex> vertices, BufferUsageARB usage)
    {
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }
}
