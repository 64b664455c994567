/*
 * Pairs a step with its icon; two equal pairs compare equal.
 */
using Kelda.Engine.UI;
using Kelda.Game.Steps;

namespace Kelda.Game.Rewards;

public sealed record StepRef(STEP step, Sprite icon);
