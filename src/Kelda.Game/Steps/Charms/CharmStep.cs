using Kelda.Engine.Animation;
using Kelda.Engine.Collision;
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;
using Kelda.Game.Cases;
using Kelda.Game.Catalogue;
using Kelda.Game.Crafting;
using Kelda.Game.Steps.Items;

namespace Kelda.Game.Steps.Charms;

/// <summary>Hanging one charm on the upright case, which spins under any finger that is not moving the charm.</summary>
public sealed class CharmStep : DecoratingStep
{
    const float StraightenSeconds = 0.5f;
    const float TouchRadiusShare = 0.6f;
    const float BareHalfExtent = 0.05f;

    PhoneCase? phoneCase;
    MeshCollider? caseSurface;
    Transform? caseRoot;
    Transform? spawnCenter;

    public required Template<CharmPreview> charmPreviewPrefab { get; init; }

    /// <summary>How far inside the sides and the top of the case's back a charm is held while it is dragged.</summary>
    public float charmEdgeMargin { get; init; }

    /// <summary>How far above the case's lower edge a dragged charm's pendant ends, clear of what lies below the case.</summary>
    public float pendantClearance { get; init; } = float.NegativeInfinity;

    public ItemList<CharmPreview, CharmDefinitionDataSO> charmPreviews => field ??= new(this, ItemFamily.Sticker3D, Hang, Hang);

    /// <summary>The charm on the case.</summary>
    public DraggableOnSurface? current { get => field.OrNull(); private set; }

    public bool isComplete { get; private set; }

    protected override PulseShape Shape => PulseShapes.Beat;

    /// <summary>Gives an object that has no collider a ball to be grabbed by.</summary>
    public static void EnsureTouchCollider(SceneObject charm)
    {
        if (charm.Get<Collider>() is not null)
            return;
        var drawn = charm.GetInChildren<Renderer>()?.WorldBounds;
        var extents = drawn?.Extents ?? new Vector3(BareHalfExtent);
        charm.Add(new SphereCollider
        {
            Center = charm.Transform.InverseTransformPoint(drawn?.Center ?? charm.Transform.Position),
            Radius = TouchRadiusShare * MathF.Max(extents.X, MathF.Max(extents.Y, extents.Z)),
        });
    }

    public static void TryBindSoftBone(SceneObject charm, Transform? simulationSpace)
    {
        foreach (var chain in charm.GetAllInChildren<SpringBone>(includeInactive: true))
            chain.SimulationSpace = simulationSpace;
    }

    public override void SetUp(PhoneCase phoneCase)
    {
        this.phoneCase = phoneCase;
        isComplete = false;
        caseSurface = phoneCase.CaseCollider;
        caseRoot = phoneCase.Transform;
        spawnCenter = phoneCase.Sticker3DSlot?.Transform;
        Gameplay.instance.Preview();
        UnSelect();
    }

    public override void CompleteStep()
    {
        isComplete = true;
        current?.Disable();
        phoneCase?.DragRotate = false;
        caseRoot?.TweenRotate(Vector3.Zero, StraightenSeconds);
        base.CompleteStep();
    }

    public void Spawn(CharmDefinitionDataSO def, CharmPreview p)
    {
        if (!TakesInput || p.definition != def)
            return;
        RegisterInteraction();
        charmPreviews.Tap(p);
    }

    public void UnSelect() => charmPreviews.Frame(null);

    public void RegisterInteraction() => Pulse.Arm();

    protected override void OnEnable()
    {
        CharmEvents.OnSpawnRequested += Spawn;
        charmPreviews.Rewind();
    }

    protected override void Start() => charmPreviews.Build(ItemDataManager.Instance.listCharm, charmPreviewPrefab, spawnItem);

    protected override void Update()
    {
        if (isComplete)
            return;
        base.Update();
        if (current is not { } charm)
            return;
        phoneCase?.DragRotate = !charm.Dragging;
        if (charm.Dragging)
            RegisterInteraction();
    }

    protected override void OnDisable()
    {
        CharmEvents.OnSpawnRequested -= Spawn;
        base.OnDisable();
    }

    void Hang(CharmPreview cell)
    {
        current?.SceneObject.Destroy();
        charmPreviews.Frame(cell);
        var charm = current = cell.definition.prefab.Instantiate(spawnCenter);
        charm.backSurface = caseSurface;
        charm.Transform.LocalPosition = Vector3.Zero;
        charm.Transform.LocalScale = Vector3.One;
        EnsureTouchCollider(charm.SceneObject);
        TryBindSoftBone(charm.SceneObject, caseRoot);
        charm.dragBounds = DragBounds(charm);
        charm.MoveIntoCaseAtBackSurfaceCenter(snapNow: true);
    }

    // The case stands upright here, so the charm's own drop is how far its pendant hangs below its stud.
    Bounds? DragBounds(DraggableOnSurface charm)
    {
        if (caseSurface is not { } surface || charm.Get<Collider>() is not { } grip)
            return null;
        var back = surface.Mesh.Bounds;
        var drop = charm.Transform.Position.Y - grip.Bounds.Min.Y;
        var lowest = MathF.Min(back.Min.Y + drop + pendantClearance, back.Center.Y);
        return new Bounds(
            new Vector3(back.Min.X + charmEdgeMargin, MathF.Max(back.Min.Y, lowest), back.Min.Z),
            new Vector3(back.Max.X - charmEdgeMargin, back.Max.Y - charmEdgeMargin, back.Max.Z));
    }
}
