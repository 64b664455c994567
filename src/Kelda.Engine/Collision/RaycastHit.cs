namespace Kelda.Engine.Collision;

/// <summary>Where a ray met a collider, in world space. Only mesh colliders give a texture coordinate.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance, Vector2 TextureCoord)
{
    public Transform Transform => Collider.Transform;
}
