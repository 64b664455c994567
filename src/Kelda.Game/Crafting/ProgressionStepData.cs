using Kelda.Engine.UI;
using Kelda.Game.Steps;

namespace Kelda.Game.Crafting;

/// <summary>The picture of one kind of step.</summary>
public sealed record ProgressionStepData(STEP Step, Sprite sprStep);
