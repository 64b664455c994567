namespace Kelda.Engine.Tweens;

/// <summary>The named shapes that progress can take between a start and an end.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    InBack,
    OutBack,
}
