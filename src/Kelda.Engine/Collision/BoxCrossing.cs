/*
 * Cuts a line by the box's faces one axis at a time, keeping the latest entry and the earliest
 * exit, both counted in lengths of the direction.
 */
namespace Kelda.Engine.Collision;

/// <summary>
/// The stretch of a line that lies inside an axis-aligned box; it is empty when the exit comes before the entry.
/// </summary>
readonly record struct BoxCrossing(float Entry, float Exit, int EntryAxis)
{
    public static BoxCrossing Of(in Bounds box, Vector3 origin, Vector3 direction)
    {
        var crossing = new BoxCrossing(float.NegativeInfinity, float.PositiveInfinity, 0);
        for (var axis = 0; axis < 3; axis++)
        {
            var (toMin, toMax, step) = (box.Min[axis] - origin[axis], box.Max[axis] - origin[axis], direction[axis]);
            if (step == 0)
            {
                // Dividing by a zero step could give NaN, so a parallel line is settled here.
                if (toMin > 0 || toMax < 0)
                    return new BoxCrossing(float.PositiveInfinity, float.NegativeInfinity, axis);
                continue;
            }
            // A negative step meets the max face first: with offsets -6 and -4 and step -2, entry
            // is 2 and exit 3.
            var (entry, exit) = step > 0 ? (toMin / step, toMax / step) : (toMax / step, toMin / step);
            if (entry > crossing.Entry)
                crossing = crossing with { Entry = entry, EntryAxis = axis };
            if (exit < crossing.Exit)
                crossing = crossing with { Exit = exit };
        }
        return crossing;
    }

    public bool LiesWithin(float maxDistance) => Entry <= Exit && Exit >= 0 && Entry <= maxDistance;
}
