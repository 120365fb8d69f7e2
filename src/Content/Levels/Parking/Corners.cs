namespace ZDRGame.Content.Levels.Parking;

/// <summary>Turns a chain of straight lines into one that a car can follow.</summary>
internal static class Corners
{
    private const float DegreesPerStep = 4;

    /// <summary>Cuts each corner with an arc of a circle, a tighter one where its lines are too short for that radius.</summary>
    public static Polyline Round(IReadOnlyList<Vector3> corners, float radius)
    {
        int last = corners.Count - 1;
        Vector3 Way(int from) => (corners[from + 1] - corners[from]) with { Y = 0 };
        float Turn(int i) => i == 0 || i == last ? 0 : Maths.DeltaAngle(Vectors.Heading(Way(i - 1)), Vectors.Heading(Way(i)));
        float Slope(int i) => float.TanPi(Math.Abs(Turn(i)) / 360);
        float LargestOn(int from) => Way(from).Length() / (Slope(from) + Slope(from + 1));

        var line = new List<Vector3> { corners[0] };
        for (int i = 1; i < last; i++)
        {
            float fitting = Math.Min(radius, Math.Min(LargestOn(i - 1), LargestOn(i))), cut = fitting * Slope(i), turn = Turn(i);
            var start = Vector3.Lerp(corners[i], corners[i - 1], cut / Way(i - 1).Length());
            var end = Vector3.Lerp(corners[i], corners[i + 1], cut / Way(i).Length());
            var spoke = Rotations.Euler(0, -90 * Maths.Sign(turn), 0).Rotate(Way(i - 1).Normalized()) * fitting;
            int steps = (int)MathF.Ceiling(Math.Abs(turn) / DegreesPerStep) + 1;
            for (int step = 0; step <= steps; step++)
            {
                float share = (float)step / steps;
                line.Add((start - spoke + Rotations.Euler(0, turn * share, 0).Rotate(spoke)) with { Y = float.Lerp(start.Y, end.Y, share) });
            }
        }

        return new Polyline([.. line, corners[last]]);
    }
}
