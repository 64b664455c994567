namespace Kelda.Content;

/// <summary>The layers that decide which camera sees an object and which rays hit it.</summary>
public static class Layers
{
    /// <summary>The table and the wall behind it, which the photograph leaves out.</summary>
    public const int Workshop = 1;

    /// <summary>Seen only by the paint cameras.</summary>
    public const int Brush = 2;

    /// <summary>Seen only in the photograph.</summary>
    public const int Photo = 3;

    /// <summary>What a tap must hit to pick a screw.</summary>
    public const int Screws = 4;
}
