namespace Kelda.Engine.Animation;

/// <summary>Something that an <see cref="AnimationPhase"/> moves on once a frame.</summary>
interface IAnimated
{
    void Animate();
}
