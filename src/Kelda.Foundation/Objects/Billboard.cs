using Kelda.Engine.Rendering;

namespace Kelda.Foundation.Objects;

/// <summary>Keeps its object's face turned to the main camera.</summary>
public sealed class Billboard : Component
{
    Camera? cam;

    protected override void Wake() => cam = Camera.Main;

    protected override void LateUpdate()
    {
        if (cam.IsAlive())
            Transform.Rotation = Quaternion.LookRotation(Transform.Position - cam.Transform.Position);
    }
}
