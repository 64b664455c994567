using Kelda.Content.Workshop;

namespace Kelda.Content.Repair;

/// <summary>The pose of a phone whose screws are worked on, and the three camera points of a repair.</summary>
public static class RepairViews
{
    const float RaisedHeight = Workbench.MatTop + 0.2f;

    public const float ScrewHeight = RaisedHeight - PhoneMeasures.WallZ;

    static readonly Vector3 BottomEdge = new(0, ScrewHeight, -PhoneMeasures.Height / 2);

    /// <summary>Flat, so that the screws come out along -Z, and raised to give the screwdriver's handle room.</summary>
    public static SceneObject ScrewAnchor() => new SceneObject("Screw anchor").At(0, RaisedHeight, 0).Turned(90, 0, 0);

    public static SceneObject ChoosingScrew() =>
        View("Screw view", BottomEdge + Vector3.Up * 0.14f, pitch: 39, yaw: 0, distance: 2.2f);

    public static SceneObject TurningScrew() =>
        View("Turning view", BottomEdge + Vector3.Up * 0.06f, pitch: 37, yaw: 11, distance: 2.05f);

    public static SceneObject OpenPhone() =>
        View("Open phone view", new(-0.57f, Workbench.CaseTop, -0.12f), pitch: 85, yaw: 0, distance: 3.95f);

    static SceneObject View(string name, Vector3 subject, float pitch, float yaw, float distance) =>
        new SceneObject(name).At(subject + Quaternion.Euler(pitch, yaw, 0) * Vector3.Back * distance).Turned(pitch, yaw, 0);
}
