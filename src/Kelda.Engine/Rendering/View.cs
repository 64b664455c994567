namespace Kelda.Engine.Rendering;

/// <summary>What a pass looks through.</summary>
/// <param name="WorldToClip">Takes the world into the cube from -1 to 1.</param>
/// <param name="Globals">Holds the textures for properties that a material leaves unset.</param>
public readonly record struct View(Matrix4x4 WorldToClip, Vector3 Eye, Quaternion Rotation, Material Globals);
