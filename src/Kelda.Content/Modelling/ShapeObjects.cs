using Kelda.Engine.Rendering;

namespace Kelda.Content.Modelling;

/// <summary>Puts meshes into a scene tree.</summary>
public static class ShapeObjects
{
    /// <summary>An object that draws the mesh; with no material given, the shared lit one.</summary>
    public static SceneObject ToObject(this Mesh mesh, string name, params Material[] materials) =>
        new SceneObject(name).With(new MeshRenderer(mesh, materials));

    /// <summary>Sets where the object sits in its parent.</summary>
    public static SceneObject Placed(this SceneObject part, Vector3 position, Vector3 euler = default)
    {
        part.Transform.LocalPosition = position;
        part.Transform.LocalEulerAngles = euler;
        return part;
    }
}
