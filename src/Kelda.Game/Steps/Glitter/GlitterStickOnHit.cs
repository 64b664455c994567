/*
 * Turns particle collisions into lasting pieces drawn from a fixed pool. Start creates the whole
 * pool, inactive and queued, and subscribes to the effect; each accepted hit takes one piece and
 * shows it. Pieces return to the queue only through ClearAll, so once it is empty, further hits
 * leave nothing.
 */
using Kelda.Engine.Collision;
using Kelda.Engine.Particles;

namespace Kelda.Game.Steps.Glitter;

/// <summary>Leaves a small solid piece wherever a particle of its effect hits the case, until its pool runs out.</summary>
public sealed class GlitterStickOnHit : Component
{
    const float SurfaceGap = 0.0004f;

    readonly Queue<Transform> freePieces = new();

    public ParticleSystem? ps { get; set; }
    public required Collider caseCollider { get; set; }
    public required Transform parentOnCase { get; init; }
    public required Template<SceneObject> glitterPiecePrefab { get; init; }
    public int poolSize { get; init; } = 1500;

    /// <summary>The least and the greatest scale of a piece.</summary>
    public Vector2 pieceSize { get; init; } = new(0.006f, 0.012f);

    public void ClearAll()
    {
        foreach (var piece in parentOnCase.Children)
        {
            // An inactive piece is already queued; queuing it twice would let a later hit move a
            // piece that is in use.
            if (piece.SceneObject.ActiveSelf)
                PutAway(piece);
        }
    }

    protected override void Start()
    {
        ps ??= Get<ParticleSystem>();
        ps?.Collided += OnParticleHit;
        for (var i = 0; i < poolSize; i++)
            PutAway(glitterPiecePrefab.Instantiate(parentOnCase).Transform);
    }

    protected override void OnDestroy() => ps?.Collided -= OnParticleHit;

    void PutAway(Transform piece)
    {
        piece.SceneObject.SetActive(false);
        freePieces.Enqueue(piece);
    }

    void OnParticleHit(ParticleCollision hit)
    {
        // The dequeue comes last, so a hit on another object costs no piece.
        if (hit.Collider.SceneObject != caseCollider.SceneObject || !freePieces.TryDequeue(out var piece))
            return;
        piece.SceneObject.SetActive(true);
        var twist = Quaternion.AngleAxis(GameRandom.Range(0f, 360f), Vector3.Up);
        // The small gap along the normal lifts the piece off the surface, so that the two do not
        // flicker through each other.
        piece.SetPositionAndRotation(hit.Point + hit.Normal * SurfaceGap, Quaternion.LookRotation(hit.Normal) * twist);
        piece.LocalScale = new Vector3(GameRandom.Range(pieceSize.X, pieceSize.Y));
    }
}
