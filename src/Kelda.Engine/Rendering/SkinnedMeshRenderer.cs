namespace Kelda.Engine.Rendering;

/// <summary>Draws a mesh deformed by its blend shapes and by bones.</summary>
public sealed class SkinnedMeshRenderer(Mesh mesh, params Material[] materials) : MeshRenderer(mesh, materials)
{
    public const float FullWeight = 100;

    readonly float[] weights = new float[mesh.BlendShapes.Count];
    IReadOnlyList<Transform> bones = [];
    Matrix4x4[] meshToBone = [];
    Matrix4x4[] poses = [];
    Mesh? deformed;
    Mesh? copy;
    bool outOfDate;

    public float GetBlendShapeWeight(int index) => weights[index];

    /// <param name="weight">From 0 to <see cref="FullWeight"/>.</param>
    public void SetBlendShapeWeight(int index, float weight)
    {
        outOfDate |= weights[index] != weight;
        weights[index] = weight;
    }

    /// <summary>Ties the mesh to bones as they stand now. Call it once the bones and this renderer share a tree.</summary>
    public void Bind(IReadOnlyList<Transform> skeleton)
    {
        bones = skeleton;
        meshToBone = [.. skeleton.Select(bone => Transform.LocalToWorld * bone.WorldToLocal)];
        poses = new Matrix4x4[skeleton.Count];
    }

    public override Mesh CurrentMesh()
    {
        ReadBones();
        if (outOfDate)
            Deform();
        return deformed ?? Mesh;
    }

    // The copy that the deformations go into is made on waking, not in the frame of the first one.
    protected override void Wake()
    {
        if (Mesh.BlendShapes.Count > 0 || Mesh.BoneWeights.Length > 0)
            copy = new Mesh(new Vertex[Mesh.Vertices.Length], Mesh.Indices);
    }

    protected override void OnDestroy() => copy?.Destroy();

    void ReadBones()
    {
        var worldToMesh = bones.Count > 0 ? Transform.WorldToLocal : default;
        for (var i = 0; i < bones.Count; i++)
        {
            var pose = meshToBone[i] * bones[i].LocalToWorld * worldToMesh;
            outOfDate |= pose != poses[i];
            poses[i] = pose;
        }
    }

    void Deform()
    {
        outOfDate = false;
        deformed = copy ??= new Mesh(new Vertex[Mesh.Vertices.Length], Mesh.Indices);
        var vertices = deformed.Vertices.AsSpan();
        Mesh.Vertices.CopyTo(vertices);
        for (var i = 0; i < weights.Length; i++)
            if (weights[i] != 0)
                Mesh.BlendShapes[i].AddTo(vertices, weights[i] / FullWeight);
        for (var i = 0; poses.Length > 0 && i < Mesh.BoneWeights.Length; i++)
        {
            var (first, second, blend) = Mesh.BoneWeights[i];
            var pose = blend == 0 ? poses[first] : Matrix4x4.Lerp(poses[first], poses[second], blend);
            vertices[i].Position = Vector3.Transform(vertices[i].Position, pose);
            vertices[i].Normal = Vector3.TransformNormal(vertices[i].Normal, pose);
        }
        deformed.Apply();
    }
}
