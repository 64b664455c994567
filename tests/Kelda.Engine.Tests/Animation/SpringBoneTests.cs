/*
 * Checks that a two-link chain of spring bones swings, settles and rests on a surface. Chain
 * builds it hanging from a holder; the tests turn the holder, let time pass and measure where the
 * tip beyond the lower bone lies.
 */
using Kelda.Engine.Animation;
using Kelda.Engine.Tweens;

namespace Kelda.Engine.Tests.Animation;

public sealed class SpringBoneTests
{
    static readonly Vector3 Link = Vector3.Down * 0.15f;

    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_chain_swings_when_its_holder_turns_and_then_hangs_still(int framesPerSecond)
    {
        using var run = EngineRun.Empty(new RunSetup { FramesPerSecond = framesPerSecond });
        var (holder, end) = Chain(run, surface: null);
        var widest = 0f;
        // Sampled on every step, since the widest swing falls between the moments at which the
        // test looks.
        run.Stepped += () => widest = MathF.Max(widest, Sway());

        run.Advance(0.5);
        Assert.InRange(widest, 0, 0.001f);
        holder.TweenRotate(new Vector3(0, 90, 0), 0.3f);
        run.Advance(3);
        Assert.InRange(widest, 0.05f, 0.35f);

        widest = 0;
        run.Advance(0.5);
        Assert.InRange(widest, 0, 0.005f);

        // Measures from where the tip would be if the chain were rigid: 0.4 to the side and two
        // links down in the holder's space.
        float Sway() => Vector3.Distance(end.TransformPoint(Link), holder.TransformPoint(Vector3.Right * 0.4f + 2 * Link));
    }

    [Fact]
    public void Laid_flat_it_rests_on_its_surface_and_turned_over_it_hangs_away_from_it()
    {
        using var run = EngineRun.Empty();
        var (holder, end) = Chain(run, new Plane(Vector3.Back, 0));

        // This quarter turn points the surface's normal up, so the tip comes to rest near height
        // 0. The opposite turn below points it down, and the two links of 0.15 hang free to about
        // -0.3.
        holder.TweenRotate(new Vector3(90, 0, 0), 0.4f);
        run.Advance(3);
        Assert.InRange(end.TransformPoint(Link).Y, -0.002f, 0.01f);

        holder.EulerAngles = new Vector3(-90, 0, 0);
        run.Advance(3);
        Assert.InRange(end.TransformPoint(Link).Y, -0.3f, -0.2f);
    }

    static (Transform Holder, Transform End) Chain(EngineRun run, Plane? surface)
    {
        var lower = new SceneObject { Transform = { LocalPosition = Link } };
        var upper = new SceneObject { Transform = { LocalPosition = Vector3.Right * 0.4f } }.With(lower);
        var holder = run.Add(new SceneObject().With(upper)).Transform;
        upper.Add(new SpringBone(upper.Transform, lower.Transform) { Tip = Link, Surface = surface, SimulationSpace = holder });
        return (holder, lower.Transform);
    }
}
