using Kelda.Game.Cases;
using Kelda.Game.Orders;

namespace Kelda.Game.Steps.Glue;

/// <summary>Gluing the case, with a finer tube on offer from the customer.</summary>
public sealed class GlueStep : GlueCoverageStep
{
    Transform? _defaultTool;
    Transform? _defaultChildRayOrigin;

    /// <summary>The parent of an adopted tube.</summary>
    public Transform? glueToolParent { get; init; }

    /// <summary>Without a case, the tube goes on with the surface that it had.</summary>
    public override void SetUp(PhoneCase? phoneCase)
    {
        RestoreDefaultTool(true);
        ResetRTAndProgression(phoneCase is null ? painter.caseCollider : phoneCase.GlueCollider);
        phoneCase?.ShowGlue(SrcRT);
        CustomerOrderManager.instance.ShowRewardGlue();
    }

    public override void CompleteStep()
    {
        RestoreDefaultTool(false);
        painter.glueTool.SceneObject.SetActive(false);
        CustomerOrderManager.instance.HideReward();
    }

    /// <summary>Puts another tube in the player's hand; its first child is its nozzle.</summary>
    public void AdoptExternalTool(Template<GlueTool>? newTool, bool disableDefaultGO)
    {
        RestoreDefaultTool(newTool is null);
        if (newTool is null)
            return;
        if (disableDefaultGO)
            _defaultTool?.SceneObject.SetActive(false);
        var tube = newTool.Instantiate(glueToolParent);
        tube.SceneObject.SetActive(true);
        (painter.glueTool, painter.childRayOrigin) = (tube.Transform, tube.Transform.Children[0]);
        painter.HoldTool();
    }

    /// <summary>Goes back to the step's own tube, and destroys an adopted one.</summary>
    public void RestoreDefaultTool(bool reactivateDefaultGO)
    {
        if (_defaultTool is null)
            return;
        painter.StopSprayImmediate();
        if (painter.glueTool != _defaultTool)
            painter.glueTool.SceneObject.Destroy();
        (painter.glueTool, painter.childRayOrigin) = (_defaultTool, _defaultChildRayOrigin);
        if (reactivateDefaultGO)
            _defaultTool.SceneObject.SetActive(true);
        painter.HoldTool();
    }

    protected override void Wake()
    {
        base.Wake();
        (_defaultTool, _defaultChildRayOrigin) = (painter.glueTool, painter.childRayOrigin);
    }
}
