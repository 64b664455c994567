using Kelda.Engine.UI;

namespace Olvex_Library.DEBUG;

/// <summary>The controls for the SDK's own native ads. No core loads those, so its buttons have no effect.</summary>
public sealed class NADebugRealtime : Component
{
    public required TextInput nativePos { get; init; }
    public required Label debugText { get; init; }

    public void RequestNative() { }

    public void ShowNative() { }
}
