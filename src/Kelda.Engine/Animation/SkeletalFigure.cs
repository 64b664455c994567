namespace Kelda.Engine.Animation;

/// <summary>A flat figure whose bones, which are transforms below its object, are posed by tracks of named animations.</summary>
public sealed class SkeletalFigure(Skeleton skeleton, IReadOnlyDictionary<string, AnimationClip> animations)
    : Component, IAnimated
{
    public Skeleton Skeleton { get; } = skeleton;

    public AnimationTracks Tracks { get; } = new(animations);

    void IAnimated.Animate() => Tracks.Advance(Time.DeltaTime);

    protected override void OnEnable() => GameLoop.Current.Animators.Add(this);

    protected override void OnDisable() => GameLoop.Current.Animators.Remove(this);
}
