/*
 * Drags a particle brush over a render texture and checks which pixels it paints. Rays against a
 * quad give texture coordinates, the camera turns these into brush positions, and since the camera
 * clears nothing, stamps from successive frames gather into one stroke.
 */
using Kelda.Engine.Collision;
using Kelda.Engine.Particles;
using Kelda.Engine.Rendering;

namespace Kelda.Engine.Tests.Particles;

public sealed class ParticlePixelTests
{
    [Fact]
    public void A_brush_leaves_an_unbroken_stroke_between_the_texture_coordinates_that_two_rays_hit()
    {
        using var run = EngineRun.Empty();
        var canvas = new RenderTexture(64, 64);
        var camera = run.Add(new Camera { Orthographic = true, ClearMode = ClearMode.Nothing, TargetTexture = canvas });
        var surface = run.Add(new MeshCollider(Mesh.Quad));
        var brush = run.Add(new ParticleSystem
        {
            Looping = true,
            PlayOnEnable = true,
            RateOverDistance = 2,
            Lifetime = 0,
            Size = 1,
            Aspect = 2,
            AlignToMotion = true,
            Texture = Texture2D.White,
            Color = new Color(1, 0, 0),
        });

        // The quad reaches from -0.5 to 0.5, so the rays hit at u = 0.25 and at v = 0.2, then 0.7.
        foreach (var height in new[] { -0.3f, 0.2f })
        {
            surface.Raycast(new Ray(new Vector3(-0.25f, height, -1), Vector3.Forward), out var hit);
            brush.Transform.Position = camera.ViewportToWorldPoint(new Vector3(hit.TextureCoord, 1));
            run.Step();
        }
        run.Step(2);

        var paint = Picture.Of(canvas);
        // Range takes a start and a count, so v runs from 0.20 to 0.69.
        Assert.All(Enumerable.Range(20, 50), v => Assert.Equal(new Color32(255, 0, 0), paint.AtUV(new Vector2(0.25f, v / 100f))));
        Vector2[] beside = [new(0.29f, 0.5f), new(0.25f, 0.8f), new(0.75f, 0.5f)];
        Assert.All(beside, uv => Assert.Equal(0, paint.AtUV(uv).A));
    }
}
