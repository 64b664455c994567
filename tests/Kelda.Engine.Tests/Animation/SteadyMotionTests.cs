/*
 * Checks that running animation, skinning and ray casts allocate no memory. Each test prepares its
 * scene first, then hands SteadyState.AllocatesNothing an action holding the work to be measured.
 * The two tests of first use take a fresh object per try, because a reused one would already have
 * done its one-time work.
 */
using Kelda.Engine.Animation;
using Kelda.Engine.Collision;
using Kelda.Engine.Particles;
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;

namespace Kelda.Engine.Tests.Animation;

public sealed class SteadyMotionTests
{
    [Fact]
    public void Running_and_replayed_tweens_animators_particles_and_springs_allocate_nothing()
    {
        using var run = EngineRun.Empty();
        var wall = run.Add(new MeshCollider(Mesh.Quad)).Transform;
        var sparks = run.Add(new ParticleSystem
        {
            Looping = true,
            PlayOnEnable = true,
            RateOverTime = 60,
            Speed = 1,
            CollidesWith = LayerMask.All,
        });
        var sway = new AnimationClip(0.2f).Turn(wall, (0, Vector3.Zero), (1, Vector3.Up));
        // Sway leads back to itself when finished, so the animator keeps passing through
        // transitions while it is measured.
        run.Add(new Animator(new AnimatorLayer().State("Sway", sway).Transition("Sway", "Sway", 0.1f, When.Finished)));
        run.Add(new SpringBone(sparks.Transform) { Tip = Vector3.Down, SimulationSpace = wall });
        var level = 0f;
        var meter = new ReplayedTween(null, () => level, value => level = value);
        Tween.Sequence().Append(sparks.Transform.TweenMove(Vector3.Back / 2, 0.2f)).AppendCallback(sparks.Play).Looping();
        // Three seconds carry the 0.2 s loops through many rounds, so that what is allocated at
        // first use is not counted below.
        run.Advance(3);

        SteadyState.AllocatesNothing(() =>
        {
            for (var frame = 0; frame < 60; frame++)
            {
                // A meter that gains afresh every few frames plays its one tween again.
                if (frame % 5 == 0)
                    meter.Play(frame % 10 == 0 ? 1 : 0, 0.05f).WithEase(Ease.OutCubic);
                // The clock moves before the loop steps, so that each step sees one frame's time
                // pass.
                run.Clock.Advance(run.FrameSeconds);
                run.Loop.Step();
            }
        });
    }

    [Fact]
    public void A_skinned_mesh_deforms_for_the_first_time_without_allocating()
    {
        using var run = EngineRun.Empty();
        var rest = Mesh.Quad.Vertices;
        var mesh = new Mesh(rest, Mesh.Quad.Indices)
        {
            BlendShapes = [new BlendShape("Pressed", rest, [.. rest.Select(v => v with { Position = v.Position / 2 })])],
        };
        // Three skins allow three tries; a fourth would index past the end of the list.
        var skins = Enumerable.Range(0, 3).Select(_ => run.Add(new SkinnedMeshRenderer(mesh))).ToList();
        run.Step();

        // Each try presses a skin that has never been deformed.
        var next = 0;
        SteadyState.AllocatesNothing(() =>
        {
            var skin = skins[next++];
            skin.SetBlendShapeWeight(0, SkinnedMeshRenderer.FullWeight);
            _ = skin.WorldBounds;
        });
    }

    [Fact]
    public void The_first_ray_to_meet_a_mesh_collider_allocates_nothing()
    {
        using var run = EngineRun.Empty();
        // Each wall has a Mesh object of its own, so that a ray at one cannot prepare the next.
        // They stand 3 apart, and each ray starts 1 before its wall's position with a reach of 2.
        var walls = Enumerable.Range(0, 3)
            .Select(i => run.Add(new MeshCollider(new Mesh(Mesh.Quad.Vertices, Mesh.Quad.Indices))).At(3 * i, 0, 0))
            .ToList();
        run.Step();

        // Each try meets a surface that no ray has met before.
        var next = 0;
        SteadyState.AllocatesNothing(() =>
            Assert.True(Physics.Raycast(new Ray(walls[next++].Transform.Position + Vector3.Back, Vector3.Forward), out _, 2)));
    }
}
