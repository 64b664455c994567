using Kelda.Content.Cases;

namespace Kelda.Content.Repair;

/// <summary>Where things are in a repair phone, whose screen looks along -Z.</summary>
public static class PhoneMeasures
{
    public const float Width = CaseFace.Width;
    public const float Height = CaseFace.Height;

    /// <summary>The back stands off the mat by the height of its cameras.</summary>
    public const float BackZ = 0.06f;

    public const float FloorZ = 0.01f;
    public const float RimZ = -0.11f;
    public const float WallZ = (BackZ + RimZ) / 2;

    public const float ScreenThickness = 0.04f;
    public const float ScreenZ = RimZ - ScreenThickness / 2;

    /// <summary>The middle of the plug, in its socket and out of it, while the screen lies open: just clear of the rim.</summary>
    public const float PlugZ = RimZ - 0.045f;

    /// <summary>Where the opened screen lies, face down.</summary>
    public static readonly Vector3 ScreenAside = new(-1.16f, 0, PlugZ + 0.07f);

    /// <summary>The socket as the player sees it, from the middle of the opened screen.</summary>
    public static readonly Vector2 SocketOnBack = new(0.08f, 0.36f);

    public static readonly Vector3 PlugResting = new(-0.27f, -0.14f, PlugZ);

    /// <summary>Where the cable leaves the board, toward the hinge.</summary>
    public static readonly Vector3 CableRoot = new(0.26f, 0.36f, -0.055f);
}
