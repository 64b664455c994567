namespace Kelda.Engine.UI;

/// <summary>Fades, locks or lets touches through its object and everything under it.</summary>
public sealed class CanvasGroup : Widget
{
    public float Alpha
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>When false, the controls inside still stop touches but do not act on them.</summary>
    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Makes it both stop touches and act on them, or neither.</summary>
    public void TakeTouches(bool takes) => Interactable = BlocksRaycasts = takes;
}
