namespace Kelda.Engine.UI;

/// <summary>A widget that squashes under a finger and acts when it is clicked.</summary>
public abstract class Control : Widget, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    const float SquashSeconds = 0.07f;

    int fingers;
    float squash;

    public bool Interactable { get; set; } = true;

    /// <summary>How small it is drawn while pressed. Its transform is not touched, so scale tweens run undisturbed.</summary>
    public float PressScale { get; set; } = 0.92f;

    /// <summary>Multiplies its own and its children's colours while it is not interactable.</summary>
    public Color DisabledTint { get; set; } = new(0.78f, 0.78f, 0.78f, 1);

    /// <summary>Whether a click would act: it is interactable and so is every group around it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var at = Transform; at is not null; at = at.Parent)
            {
                if (at.SceneObject.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable && Enabled && SceneObject.ActiveInHierarchy;
        }
    }

    // A full-screen button would bare the edges of what it covers.
    internal float DrawnScale =>
        squash > 0 && RectTransform.Size.X < Canvas.ReferenceSize.X ? float.Lerp(1, PressScale, squash) : 1;

    /// <summary>Acts as if clicked, unless it is not usable.</summary>
    public void Click()
    {
        if (IsUsable)
            Act();
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => fingers++;

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => fingers = Math.Max(0, fingers - 1);

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => Click();

    protected abstract void Act();

    protected override void Update() =>
        squash = Scalar.MoveTowards(squash, fingers > 0 && IsUsable ? 1 : 0, Time.RealDeltaTime / SquashSeconds);

    protected override void OnDisable()
    {
        fingers = 0;
        squash = 0;
    }
}
