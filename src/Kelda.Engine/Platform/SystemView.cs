using Kelda.Engine.Inputs;
using Kelda.Engine.Rendering;

namespace Kelda.Engine.Platform;

/// <summary>
/// Something that the device shows over the game, such as an ad or a sheet. Its coordinates are the game's screen pixels.
/// </summary>
public abstract class SystemView
{
    public abstract string Name { get; }

    /// <summary>The part of the screen whose touches it takes.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>Whether the game is paused, and gets no frames and no touches, while this shows.</summary>
    public virtual bool SuspendsGame => false;

    /// <summary>Whether it covers the whole screen, so that the game need not be drawn.</summary>
    public virtual bool HidesGame => false;

    /// <summary>Whether it stays behind the other views even when it is shown after them.</summary>
    public virtual bool StaysBehind => false;

    /// <summary>The real time at which it was last shown.</summary>
    internal float ShownAt { get; set; } = float.NegativeInfinity;

    /// <summary>The places that can be tapped now, by name.</summary>
    public virtual IEnumerable<(string Name, Rect Area)> Controls => [];

    /// <summary>
    /// Runs every turn of the loop on the main thread, also while the game is suspended; use <see cref="Time.RealNow"/>.
    /// </summary>
    public virtual void Update() { }

    public abstract void Draw(SpriteBatch batch);

    /// <summary>Receives each touch that began on the view, until it ends.</summary>
    public virtual void OnTouch(Touch touch) { }
}
