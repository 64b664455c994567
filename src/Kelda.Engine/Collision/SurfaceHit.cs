namespace Kelda.Engine.Collision;

/// <summary>A hit in a shape's own space. The distance counts lengths of the ray's direction, so it holds in any space.</summary>
readonly record struct SurfaceHit(float Distance, Vector3 Normal, Vector2 TextureCoord = default);
