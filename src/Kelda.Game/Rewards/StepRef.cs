namespace Kelda.Game.Rewards;

public sealed record StepRef(STEP step, Sprite icon);
