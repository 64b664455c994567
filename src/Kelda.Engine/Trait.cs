namespace Kelda.Engine;

/// <summary>A measure that spends code to save time or memory, and that can be switched off to see what it saves.</summary>
public enum Trait
{
    /// <summary>The screen's world keeps its picture and draws again only around what changed.</summary>
    PartialRedraw,

    /// <summary>The render queue leaves out, by scissor, what lies wholly behind an <c>Occluder</c>.</summary>
    Occluders,

    /// <summary>The device hands a long pass to the driver as it goes.</summary>
    Handover,

    /// <summary>The device empties the buffers of meshes that no frame has drawn for a while.</summary>
    IdleMeshes,

    /// <summary>A large picture of premultiplied white keeps one channel on the device instead of four.</summary>
    OneChannelPictures,

    /// <summary>A mesh keeps its triangles' corners in two bytes each where its vertices allow.</summary>
    TwoByteIndices,

    /// <summary>A sound keeps its samples in 16 bits instead of 32.</summary>
    SixteenBitSound,
}
