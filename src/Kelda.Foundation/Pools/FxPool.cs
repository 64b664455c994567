namespace Kelda.Foundation.Pools;

/// <summary>Keeps copies of one effect ready, so that the first ones of a run need not be built.</summary>
public sealed class FxPool : Component
{
    readonly Queue<SceneObject> q = new();

    public required Template<SceneObject> template { get; init; }
    public int prewarm { get; init; } = 10;

    public Transform Root => Transform;

    public SceneObject Get(Transform? parent)
    {
        var effect = q.TryDequeue(out var waiting) ? waiting : template.Instantiate(Root);
        effect.Transform.SetParent(parent, keepWorld: false);
        effect.SetActive(true);
        return effect;
    }

    public void Release(SceneObject go)
    {
        go.SetActive(false);
        go.Transform.SetParent(Root, keepWorld: false);
        q.Enqueue(go);
    }

    protected override void Wake()
    {
        for (var i = 0; i < prewarm; i++)
            Release(template.Instantiate(Root));
    }
}
