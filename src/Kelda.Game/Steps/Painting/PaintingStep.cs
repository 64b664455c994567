namespace Kelda.Game.Steps.Painting;

/// <summary>A decorating step in which the player drags a painting tool over the case.</summary>
public abstract class PaintingStep<TPainter> : DecoratingStep where TPainter : CaseToolPainter
{
    public required TPainter painter { get; init; }

    /// <summary>The parent of the brush that the paint camera sees.</summary>
    public required SceneObject brushSlot { get; init; }

    protected override bool IsDragging => painter.IsDragging;

    protected override void Wake()
    {
        painter.HoldTool();
        painter.Pulse = Pulse;
    }

    protected override void OnEnable() => painter.StopSprayImmediate();

    protected override void Update()
    {
        if (TakesInput)
            painter.Tick();
        base.Update();
    }

    protected override void OnDisable()
    {
        painter.StopSprayImmediate();
        base.OnDisable();
    }
}
