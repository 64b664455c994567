namespace Kelda.Content.Customers;

/// <summary>One set of the face's controls; the defaults are a friendly resting face.</summary>
sealed record FacePose
{
    public float MouthWidth { get; init; } = 0.058f;
    public float MouthOpen { get; init; } = 0.016f;

    /// <summary>How far the corners of the mouth stand above its middle.</summary>
    public float Smile { get; init; } = 0.026f;

    public float EyesClosed { get; init; }

    /// <summary>How far a closed lid arches up; a sleepy one hangs down.</summary>
    public float LidArch { get; init; } = -0.018f;

    public float BrowLift { get; init; }

    /// <summary>How far the inner ends of the brows rise.</summary>
    public float Worry { get; init; }
}
