/*
 * Carries each value as a Vector4, whatever its real type, so that the same code can read, blend
 * and write floats, vectors and rotations. The factory methods supply the accessors and the
 * meaning that decides how values combine. Resolve turns a track's value and a resting value into
 * a final one, Blend weighs two such values, and Write stores the outcome in the target.
 */
using Kelda.Engine.Rendering;

namespace Kelda.Engine.Animation;

/// <summary>Something clips can drive. Two with the same target and name are the same property, so their clips blend.</summary>
public sealed class AnimatedProperty
{
    readonly Func<Vector4> read;
    readonly Action<Vector4> write;
    readonly Meaning meaning;

    AnimatedProperty(object target, string name, Meaning meaning, Func<Vector4> read, Action<Vector4> write)
    {
        Target = target;
        Name = name;
        this.meaning = meaning;
        this.read = read;
        this.write = write;
    }

    /// <summary>How a track's value relates to the property's resting value.</summary>
    enum Meaning
    {
        Absolute,
        Offset,
        Factor,
        Turn,
    }

    public object Target { get; }

    public string Name { get; }

    /// <summary>
    /// The number is read into all four components, but only X is written back.
    /// </summary>
    public static AnimatedProperty Float(object target, string name, Func<float> get, Action<float> set) =>
        new(target, name, Meaning.Absolute, () => new Vector4(get()), value => set(value.X));

    /// <summary>The opacity of a material's colour, from 0 to 1.</summary>
    public static AnimatedProperty Alpha(Material material) =>
        Float(material, nameof(Alpha), () => material.Color.A, alpha => material.Color = material.Color.WithAlpha(alpha));

    /// <summary>A vector whose tracks give offsets from its resting value.</summary>
    public static AnimatedProperty Offset(object target, string name, Func<Vector3> get, Action<Vector3> set) =>
        new(target, name, Meaning.Offset, () => new Vector4(get(), 0), value => set(value.AsVector3()));

    internal static AnimatedProperty Position(Transform transform) =>
        Offset(transform, nameof(Position), () => transform.LocalPosition, value => transform.LocalPosition = value);

    /// <summary>
    /// The four components are the quaternion's own, so W matters here, whereas positions and
    /// scales leave it at 0.
    /// </summary>
    internal static AnimatedProperty Rotation(Transform transform) => new(
        transform, nameof(Rotation), Meaning.Turn,
        () => transform.LocalRotation.AsVector4(), value => transform.LocalRotation = value.AsQuaternion());

    internal static AnimatedProperty Scale(Transform transform) => new(
        transform, nameof(Scale), Meaning.Factor,
        () => new Vector4(transform.LocalScale, 0), value => transform.LocalScale = value.AsVector3());

    internal Vector4 Read() => read();

    internal void Write(Vector4 value)
    {
        // A clip may outlast what it drives, so writes to a destroyed engine object are dropped.
        // Targets of other types are always written.
        if (Target is not EngineObject target || target.IsAlive())
            write(value);
    }

    /// <summary>
    /// With a resting X of 2, a track value of 1.5 gives 3.5 as an offset, 3 as a factor and 1.5 as
    /// an absolute value. A turn is multiplied on the right of the resting rotation, so it acts
    /// about the already rotated axes.
    /// </summary>
    internal Vector4 Resolve(Vector3 trackValue, Vector4 rest) => meaning switch
    {
        Meaning.Offset => rest + new Vector4(trackValue, 0),
        Meaning.Factor => rest * new Vector4(trackValue, 0),
        Meaning.Turn => (rest.AsQuaternion() * Quaternion.Euler(trackValue)).AsVector4(),
        _ => new Vector4(trackValue, 0),
    };

    /// <summary>
    /// Full weight returns the new value exactly, and a weight above 1 can't overshoot. Rotations
    /// use Slerp because a plain Lerp of their components would not stay of unit length.
    /// </summary>
    internal Vector4 Blend(Vector4 from, Vector4 to, float weight) =>
        weight >= 1 ? to
        : meaning == Meaning.Turn ? Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), weight).AsVector4()
        : Vector4.Lerp(from, to, weight);
}
