using Kelda.Engine.UI;

namespace Kelda.Content.Theme;

/// <summary>The parts of a cell in the tray. The button is on the root; the badge and the frame start hidden.</summary>
public sealed record ItemCell(SceneObject Root, Button Button, Image Icon, Image Badge, Image Frame);
