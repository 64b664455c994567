namespace Kelda.Engine.Rendering;

/// <summary>What a renderer draws with: meshes, or world-space quads through the batch.</summary>
public readonly record struct DrawContext(Camera Camera, SpriteBatch Batch)
{
    public void DrawMesh(Mesh mesh, Material material, in Matrix4x4 localToWorld)
    {
        Batch.Flush();
        GameLoop.Current.Graphics.Device.Draw(mesh, material, localToWorld);
    }
}
