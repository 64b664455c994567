namespace Kelda.Engine.Rendering;

/// <summary>The one vertex layout of meshes, sprites and particles.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 UV, Color32 Color, Finish Finish = default)
{
    /// <summary>A vertex of something flat and unlit.</summary>
    public Vertex(Vector3 position, Vector2 uv, Color32 color) : this(position, Vector3.Back, uv, color) { }
}
