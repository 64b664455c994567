/*
 * Simulates a fixed set of paper scraps in canvas units measured from the centre. Wake builds the
 * plates and their lasting speeds, OnEnable throws them again from the middle, and Update moves
 * them by real time. Wake has to come first, because the other two use the plates stored in the
 * scraps array.
 */
using Kelda.Engine.UI;

namespace Kelda.Content.Theme;

/// <summary>
/// Throws scraps of paper up from the middle of the screen; each starts again from the top once it has fallen out.
/// </summary>
public sealed class ConfettiShower : Component
{
    const int Count = 64;
    const float Drag = 2.6f;
    const float Sway = 70;
    /// <summary>
    /// Keeps the jump from bottom to top out of sight: a scrap is at most 40 long, so its centre is
    /// well past the edge by then.
    /// </summary>
    const float Overshoot = 40;

    static readonly Color[] Colours = [Palette.Pink, Palette.Sky, Candy.Gold.Top, Candy.Green.Top, Candy.Pink.Top, Color.White];

    // A source of its own, so that decoration never changes what the game's dice give.
    readonly Random random = new(Count);
    readonly Scrap[] scraps = new Scrap[Count];

    protected override void Wake()
    {
        for (var i = 0; i < Count; i++)
        {
            var paper = Plate(Colours[i % Colours.Length], 6).Sized(Between(16, 22), Between(28, 40));
            SceneObject.With(paper);
            // Velocity and Age stay zero here; OnEnable sets them for each burst.
            scraps[i] = new Scrap { Paper = paper.RectTransform, FallSpeed = Between(190, 360), Spin = Between(-260, 260) };
        }
    }

    protected override void OnEnable()
    {
        // Scrap is a struct, so the loop takes references into the array; changes to copies would
        // be lost.
        foreach (ref var scrap in scraps.AsSpan())
        {
            scrap.Paper.AnchoredPosition = Vector2.Zero;
            scrap.Velocity = new Vector2(Between(-1450, 1450), Between(200, 3200));
            // Random ages put the sway, spin and tumble of the scraps out of step from the start.
            scrap.Age = Between(0, 10);
        }
    }

    protected override void Update()
    {
        foreach (ref var scrap in scraps.AsSpan())
            Flutter(ref scrap, Time.RealDeltaTime);
    }

    void Flutter(ref Scrap scrap, float step)
    {
        var edge = Canvas.ReferenceSize / 2 + new Vector2(0, Overshoot);
        var drift = new Vector2(Sway * MathF.Sin(2 * scrap.Age), -scrap.FallSpeed);
        scrap.Age += step;
        // The exponential keeps the slowing independent of frame rate: after one second about 7%
        // of the difference from the drift is left, as exp(-2.6) is 0.074.
        scrap.Velocity = Vector2.Lerp(drift, scrap.Velocity, MathF.Exp(-Drag * step));
        var position = scrap.Paper.AnchoredPosition + scrap.Velocity * step;
        scrap.Paper.AnchoredPosition = position.Y < -edge.Y ? new Vector2(Between(-edge.X, edge.X), edge.Y) : position;
        scrap.Paper.LocalEulerAngles = new Vector3(0, 0, scrap.Age * scrap.Spin);
        // The height swings between 0.3 and 1 of its full size, which looks like paper tumbling.
        scrap.Paper.LocalScale = new Vector3(1, 0.65f + 0.35f * MathF.Cos(7 * scrap.Age), 1);
    }

    float Between(float min, float max) => Scalar.Lerp(min, max, random.NextSingle());

    record struct Scrap(RectTransform Paper, Vector2 Velocity, float FallSpeed, float Spin, float Age);
}
