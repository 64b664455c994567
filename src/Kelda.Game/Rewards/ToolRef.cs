using Kelda.Engine.UI;
using Kelda.Game.Steps;

namespace Kelda.Game.Rewards;

/// <summary>The picture that announces a tool.</summary>
public sealed record ToolRef(STEP tool, Sprite sprite);
