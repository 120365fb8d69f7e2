namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>The line from a camera to what it keeps in sight, which foliage overhead must not hide.</summary>
internal readonly struct SightLine(Vector3 eye, Vector3 subject)
{
    // Metres to either side that count as on the line, for the subject is a car and not a point; and how far above the subject
    // foliage must cross the line to be left out, so that the hedges and bushes beside it stay.
    private const float Breadth = 1.6f, Headroom = 2;

    public bool IsHiddenBy(in Bounds foliage)
    {
        var beside = new Vector3(Breadth, 0, Breadth);
        var (low, high, along) = (foliage.Min - beside, foliage.Max + beside, subject - eye);
        float enters = 0, leaves = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(along[axis]) < 1e-5f)
            {
                if (eye[axis] < low[axis] || eye[axis] > high[axis])
                    return false;

                continue;
            }

            var (a, b) = ((low[axis] - eye[axis]) / along[axis], (high[axis] - eye[axis]) / along[axis]);
            (enters, leaves) = (Math.Max(enters, Math.Min(a, b)), Math.Min(leaves, Math.Max(a, b)));
            if (enters > leaves)
                return false;
        }

        // Where the stretch of the line within the foliage is highest.
        return eye.Y + along.Y * (along.Y < 0 ? enters : leaves) > subject.Y + Headroom;
    }
}
