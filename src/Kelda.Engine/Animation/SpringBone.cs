namespace Kelda.Engine.Animation;

/// <summary>Lets a chain of bones, each the child of the one before, swing under gravity and motion and settle again.</summary>
public sealed class SpringBone(params Transform[] bones) : Component
{
    const float LongestStep = 1 / 90f;

    // In bone lengths a second, so that a jump of the object gives a swing and not a whip.
    const float FastestSwing = 12;

    readonly Joint[] joints = new Joint[bones.Length];
    Matrix4x4? earlierWorldToSpace;
    bool isPlaced;

    /// <summary>Where the last bone ends, in its own space.</summary>
    public required Vector3 Tip { get; init; }

    /// <summary>
    /// The chain is carried along with this transform and feels only the share <see cref="Inertia"/> of its motion.
    /// </summary>
    public Transform? SimulationSpace
    {
        get;
        set
        {
            field = value;
            earlierWorldToSpace = null;
        }
    }

    public float Inertia { get; init; } = 0.6f;

    /// <summary>The pull back to the resting pose, as acceleration for each unit of distance from it.</summary>
    public float Stiffness { get; init; } = 25;

    /// <summary>The rate at which a swing dies away, per second.</summary>
    public float Damping { get; init; } = 4;

    public Vector3 Gravity { get; init; } = new(0, -9.8f, 0);

    /// <summary>The most degrees that one bone turns from its resting pose.</summary>
    public float MaxAngle { get; init; } = 75;

    /// <summary>A plane that the chain stays in front of, in the space of the first bone's parent.</summary>
    public Plane? Surface { get; init; }

    /// <summary>The world height that the chain comes to lie at when it would fall lower.</summary>
    public float FloorHeight { get; init; } = float.NegativeInfinity;

    /// <summary>The world velocity of the chain's end as it appears, so that it arrives with a swing.</summary>
    public Vector3 Jolt { get; init; }

    protected override void Wake()
    {
        for (var i = 0; i < bones.Length; i++)
        {
            joints[i].RestRotation = bones[i].LocalRotation;
            joints[i].LocalEnd = i + 1 < bones.Length ? bones[i + 1].LocalPosition : Tip;
        }
    }

    protected override void OnEnable() => isPlaced = false;

    protected override void LateUpdate()
    {
        if (!isPlaced)
            Rest();
        FollowSpace();

        var steps = (int)MathF.Ceiling(Time.DeltaTime / LongestStep);
        for (var step = 0; step < steps; step++)
        {
            for (var i = 0; i < bones.Length; i++)
                Swing(bones[i], ref joints[i], Time.DeltaTime / steps, stepsLeft: steps - step);
        }
    }

    void Rest()
    {
        for (var i = 0; i < bones.Length; i++)
        {
            bones[i].LocalRotation = joints[i].RestRotation;
            joints[i].Start = bones[i].Position;
            joints[i].End = bones[i].TransformPoint(joints[i].LocalEnd);
            joints[i].Velocity = Jolt * (i + 1) / bones.Length;
        }
        earlierWorldToSpace = null;
        isPlaced = true;
    }

    void FollowSpace()
    {
        if (SimulationSpace.OrNull() is not { } space)
            return;
        if (earlierWorldToSpace is { } earlier)
        {
            var motion = earlier * space.LocalToWorld;
            foreach (ref var joint in joints.AsSpan())
            {
                joint.Start = Vector3.Lerp(Vector3.Transform(joint.Start, motion), joint.Start, Inertia);
                joint.End = Vector3.Lerp(Vector3.Transform(joint.End, motion), joint.End, Inertia);
            }
        }
        earlierWorldToSpace = Matrix4x4.Invert(space.LocalToWorld, out var inverse) ? inverse : null;
    }

    void Swing(Transform bone, ref Joint joint, float seconds, int stepsLeft)
    {
        bone.LocalRotation = joint.RestRotation;
        var rest = bone.TransformPoint(joint.LocalEnd) - bone.Position;
        var start = Vector3.Lerp(joint.Start, bone.Position, 1f / stepsLeft);
        var carried = (start - joint.Start) / seconds;

        var pull = (rest - (joint.End - joint.Start)) * Stiffness + Gravity;
        var velocity = (joint.Velocity + pull * seconds) * MathF.Exp(-Damping * seconds);
        velocity = Vector3.MoveTowards(carried, velocity, FastestSwing * rest.Length());

        var reach = LimitAngle(rest, joint.End + velocity * seconds - start).Normalized * rest.Length();
        reach = (KeepOffSurface(bone.Position + reach) - bone.Position).Normalized * rest.Length();

        joint.Velocity = (start + reach - joint.End) / seconds;
        joint.Start = start;
        joint.End = start + reach;
        bone.Rotation = Quaternion.FromTo(rest, reach) * bone.Rotation;
    }

    Vector3 LimitAngle(Vector3 rest, Vector3 reach) =>
        Vector3.Dot(rest.Normalized, reach.Normalized) >= MathF.Cos(MaxAngle * Scalar.DegreesToRadians)
            ? reach
            : Quaternion.AngleAxis(MaxAngle, Vector3.Cross(rest.Normalized, reach.Normalized)) * rest;

    Vector3 KeepOffSurface(Vector3 point)
    {
        point.Y = MathF.Max(point.Y, FloorHeight);
        if (Surface is not { } surface || bones[0].Parent is not { } holder)
            return point;
        var local = holder.InverseTransformPoint(point);
        var depth = Plane.DotCoordinate(surface, local);
        return depth >= 0 ? point : holder.TransformPoint(local - surface.Normal * depth);
    }

    struct Joint
    {
        public Quaternion RestRotation;
        public Vector3 LocalEnd;
        public Vector3 Start;
        public Vector3 End;
        public Vector3 Velocity;
    }
}
