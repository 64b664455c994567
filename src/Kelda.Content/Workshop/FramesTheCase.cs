using Kelda.Engine.Rendering;
using Kelda.Game.Cases;
using Kelda.Game.Crafting;

namespace Kelda.Content.Workshop;

/// <summary>When its camera is switched on, fits the picture to the case and to whatever hangs on it.</summary>
sealed class FramesTheCase(Camera camera, float aspect) : Component
{
    /// <summary>The share of the picture's height, or of its width, that the case takes up.</summary>
    const float Fill = 0.84f;

    protected override void OnEnable()
    {
        if (Gameplay.instance.phoneCase is not { } subject || BoundsOf(subject) is not { } box)
            return;
        Transform.Position = box.Center with { Z = Transform.Position.Z };
        var halfHeight = MathF.Max(box.Extents.Y, box.Extents.X / aspect) / Fill;
        camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan2(halfHeight, box.Center.Z - Transform.Position.Z));
    }

    static Bounds? BoundsOf(PhoneCase subject)
    {
        Bounds? all = null;
        foreach (var part in subject.GetAllInChildren<MeshRenderer>())
        {
            if (part is { Enabled: true, WorldBounds: { } box })
                all = all?.Including(box) ?? box;
        }
        return all;
    }
}
