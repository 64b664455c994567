/*
 * Picks the touches that began out of a frame's span as a foreach walks it, so no list is built
 * and each enumeration starts afresh.
 */
using Kelda.Engine.Inputs;

namespace Kelda.Engine.UI;

/// <summary>The places where fingers came down in one frame.</summary>
public readonly ref struct Presses(ReadOnlySpan<Touch> touches)
{
    readonly ReadOnlySpan<Touch> touches = touches;

    public bool IsEmpty => !GetEnumerator().MoveNext();

    public Enumerator GetEnumerator() => new(touches);

    /// <summary>Walks the touches that began.</summary>
    public ref struct Enumerator(ReadOnlySpan<Touch> touches)
    {
        readonly ReadOnlySpan<Touch> touches = touches;
        /// <summary>
        /// Sits before the first touch, so Current may be read only after MoveNext returns true.
        /// </summary>
        int index = -1;

        public readonly Vector2 Current => touches[index].Position;

        public bool MoveNext()
        {
            while (++index < touches.Length)
            {
                if (touches[index].Phase == TouchPhase.Began)
                    return true;
            }

            return false;
        }
    }
}
