namespace Kelda.Engine.UI;

/// <summary>While disabled, pointers pass through everything under its object, down to the next raycaster.</summary>
public sealed class Raycaster : Component;
