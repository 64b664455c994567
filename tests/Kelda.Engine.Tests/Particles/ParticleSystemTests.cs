/*
 * Runs particle systems in an empty engine and checks how many particles live, where they are and
 * when they stop. A test sets up an effect, moves time on by single steps or by seconds, then
 * reads the effect's state. The stroke tests share two helpers: one makes a brush whose particle
 * positions are noted after each step, the other moves it and steps once.
 */
using Kelda.Engine.Collision;
using Kelda.Engine.Particles;

namespace Kelda.Engine.Tests.Particles;

public sealed class ParticleSystemTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case and disposes of it afterwards, so
    /// no effect carries over into another case.
    /// </summary>
    readonly EngineRun run = EngineRun.Empty();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// At ten a second, 1.05 seconds give 10 particles and the single burst 5. The looping effect
    /// goes on for the whole 1.75 seconds, which gives 17, and bursts again at 1.05, which gives
    /// 10. A lifetime of 9 keeps them all alive to be counted.
    /// </summary>
    [Theory]
    [InlineData(false, 10 + 5)]
    [InlineData(true, 17 + 10)]
    public void Emits_by_rate_and_in_bursts_for_as_long_as_it_plays(bool looping, int expected)
    {
        var effect = run.Add(new ParticleSystem
        {
            Looping = looping,
            Duration = 1.05f,
            RateOverTime = 10,
            Bursts = [new(5)],
            Lifetime = 9,
            PlayOnEnable = true,
        });

        run.Advance(1.75);

        Assert.Equal((expected, looping), (effect.Particles.Length, effect.IsPlaying));
    }

    [Fact]
    public void A_stroke_is_stamped_evenly_at_any_speed_and_each_stamp_shows_for_one_frame()
    {
        var (brush, stamps) = Brush();

        foreach (var x in new[] { 0, 0.03f, 0.26f, 0.26f, 3.05f })
            MoveTo(brush, x);

        // Ten stamps a unit from 0 to 3.05 fall on 0, 0.1 and so on up to 3.0, which makes 31. The
        // short, the repeated and the long move must not shift that spacing, and a stamp that
        // lived for two frames would be counted twice.
        Assert.Equal(31, stamps.Count);
        Assert.All(stamps, (x, i) => Assert.Equal(i / 10f, x, 3));
    }

    [Theory]
    [InlineData("replayed", 5)]
    [InlineData("switched", 5)]
    [InlineData("parked", 1000)]
    public void A_jump_draws_no_line(string how, float landing)
    {
        var (brush, stamps) = Brush();
        MoveTo(brush, 1);

        // The parked case does nothing here: the length of the jump, 999 units, must by itself
        // keep the brush from stamping the way between.
        switch (how)
        {
            case "replayed":
                brush.Stop();
                brush.Play();
                break;
            case "switched":
                brush.EmissionEnabled = false;
                // Moving while emission is off must leave no stamp at 2, nor a line from 1 or 2 to
                // the landing once it is on again.
                MoveTo(brush, 2);
                brush.EmissionEnabled = true;
                break;
        }
        MoveTo(brush, landing);

        Assert.Equal([1, landing], stamps);
    }

    [Fact]
    public void Playing_and_both_ways_of_stopping_reach_child_effects()
    {
        var parent = new ParticleSystem();
        var child = new ParticleSystem { Looping = true, RateOverTime = 60, Lifetime = 0.5f };
        run.Add(new SceneObject().With(parent, new SceneObject().With(child)));

        parent.Play();
        run.Advance(2);
        Assert.True(parent.IsPlaying);
        parent.Stop();
        run.Advance(0.25);
        // Sixty a second living half a second make about 30. A quarter of a second after the stop,
        // the younger half is left, so 15 give or take one: stopping ends emission but lets living
        // particles finish.
        Assert.InRange(child.Particles.Length, 14, 16);
        Assert.False(parent.IsPlaying);

        parent.Play();
        parent.Stop(ParticleStop.Clear);
        run.Step();
        Assert.Equal(0, child.Particles.Length);
    }

    [Theory]
    [InlineData(ParticleSpace.World, 0)]
    [InlineData(ParticleSpace.Local, 10)]
    public void Particles_leave_along_the_effects_forward_and_only_local_ones_follow_it(ParticleSpace space, float height)
    {
        var effect = run.Add(new ParticleSystem { Space = space, Shape = EmitterShape.Cone(0), Speed = 2, Bursts = [new(1)] });
        effect.Transform.LookAt(Vector3.Right);
        effect.Play();
        // This step emits the burst while the effect is still at the origin; moved before it, the
        // world-space particle would start at height 10 as well.
        run.Step();

        effect.Transform.Position = Vector3.Up * 10;
        run.Advance(0.5);

        // At speed 2 for half a second the particle goes 1 unit along the effect's forward, which
        // points right. The cone of zero keeps it from straying.
        Near.Equal(new Vector3(1, height, 0), effect.WorldBounds!.Value.Center);
    }

    [Fact]
    public void A_falling_particle_reports_where_it_lands_and_dies_there()
    {
        var floor = run.Add(new BoxCollider { Center = new Vector3(0, -2.5f, 0) });
        var effect = run.Add(new ParticleSystem
        {
            Gravity = Vector3.Down * 50,
            Bursts = [new(1)],
            Lifetime = 9,
            CollidesWith = LayerMask.All,
            PlayOnEnable = true,
        });
        var landings = new List<ParticleCollision>();
        effect.Collided += landings.Add;

        run.Advance(1);

        // The floor's top is at -2, and under a gravity of 50 the fall takes about 0.28 seconds.
        // With a lifetime of 9, only the landing can have ended the particle within the second.
        var landing = Assert.Single(landings);
        Assert.Equal((floor, Vector3.Up, 0), (landing.Collider, landing.Normal, effect.Particles.Length));
        Near.Equal(Vector3.Down * 2, landing.Point);
    }

    (ParticleSystem Brush, List<float> Stamps) Brush()
    {
        var brush = run.Add(new ParticleSystem { Looping = true, RateOverDistance = 10, Lifetime = 0, PlayOnEnable = true });
        var stamps = new List<float>();
        // Notes the particles alive after each step, so the list holds a stamp once for every
        // frame that shows it.
        run.Stepped += () => stamps.AddRange(brush.Particles.ToArray().Select(particle => particle.Position.X));
        return (brush, stamps);
    }

    void MoveTo(ParticleSystem brush, float x)
    {
        brush.Transform.Position = Vector3.Right * x;
        run.Step();
    }
}
