using Kelda.Engine.Rendering;

namespace Kelda.Content.Repair;

/// <summary>Lays a ribbon's bones along a curve that leaves this object toward -X and enters the plug from its +X side.</summary>
public sealed class CableFollower : Component
{
    const float Stiffness = 0.45f;
    const float LongestLead = 0.45f;
    const float HighestArch = 0.2f;

    public required Renderer Ribbon { get; init; }
    public required IReadOnlyList<Transform> Bones { get; init; }
    public required Transform Plug { get; init; }

    /// <summary>Where the ribbon ends, in the plug's space.</summary>
    public required Vector3 PlugTail { get; init; }

    protected override void LateUpdate()
    {
        if (!Ribbon.Enabled)
            return;
        var end = Transform.InverseTransformPoint(Plug.TransformPoint(PlugTail));
        var lead = MathF.Min(end.Length() * Stiffness, LongestLead);

        // It arches over the battery and the rim, but lies low once the plug is shut in.
        var arch = Vector3.Back * Math.Clamp(-2 * end.Z, 0, HighestArch);
        var (first, second) = (Vector3.Left * lead + arch, end + Transform.InverseTransformDirection(Plug.Right) * lead);

        var across = Vector3.Up;
        for (var i = 0; i < Bones.Count; i++)
        {
            var t = (float)i / (Bones.Count - 1);
            var middle = Vector3.Lerp(first, second, t);
            var (from, to) = (Vector3.Lerp(first * t, middle, t), Vector3.Lerp(middle, Vector3.Lerp(second, end, t), t));
            var heading = (to - from).Normalized;
            across = Vector3.ProjectOnPlane(across, heading).Normalized;
            Bones[i].LocalPosition = Vector3.Lerp(from, to, t);
            Bones[i].LocalRotation = Quaternion.LookRotation(heading, across);
        }
    }
}
