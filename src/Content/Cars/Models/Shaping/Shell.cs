namespace ZDRGame.Content.Cars.Models.Shaping;

/// <summary>
/// A body or a cabin: a wall lofted through rings, which rolls over into a domed top. A place on a ring runs from 0 on the
/// centre line in front to 5 on it behind: 1 to 2 is the front corner, 2 to 3 the flank, 3 to 4 the rear corner.
/// </summary>
internal sealed record Shell(ShellEnd Front, ShellEnd Rear, float HalfWidth, Curve Bottom, Curve Top, Level[] Levels)
{
    /// <summary>The chart's y at the top of the wall.</summary>
    public const float ChartHeight = 0.6f;

    /// <summary>Metres from one point of a flank to the next. Curves and dents need them close.</summary>
    public float FlankStep { get; init; } = 0.25f;

    /// <summary>How far the middle of the top rises above its edge, by z.</summary>
    public Curve Crown { get; init; } = Curve.Linear((0, 0.05f));

    /// <summary>Metres of wall and of top that the roll between them takes.</summary>
    public float Roll { get; init; } = 0.07f;

    /// <summary>Metres added to the half width at a point: taper, haunches.</summary>
    public Func<Vector3, float> Swell { get; init; } = _ => 0;

    /// <summary>Where the top begins in front.</summary>
    public float TopFront => Front.Z - Levels[^1].Nose;

    public float TopRear => Rear.Z + Levels[^1].Tail;

    /// <summary>The chart's x at a place on a ring: about the metres from the centre line in front.</summary>
    public float ChartX(float place)
    {
        var level = Levels[Levels.Length / 2];
        float length = 0;
        for (int part = 0; part < place; part++)
            length += Vector2.Distance(Plan(level, part), Plan(level, part + 1)) * Math.Min(place - part, 1);

        return length;
    }

    /// <summary>The place on the flank that has this z, at the foot or at the top of the wall.</summary>
    public float PlaceAt(float z, bool atTop)
    {
        var level = Levels[atTop ? ^1 : 0];
        return 2 + Maths.InverseLerp(Plan(level, 2).Y, Plan(level, 3).Y, z);
    }

    /// <summary>A point of the foot of the wall.</summary>
    public Vector3 Foot(float place) => OnWall(Levels[0], place);

    /// <summary>The same shape, smaller by a margin everywhere but at the bottom.</summary>
    public Shell Shrunk(float margin) => this with
    {
        Front = Front with { Z = Front.Z - margin },
        Rear = Rear with { Z = Rear.Z + margin },
        HalfWidth = HalfWidth - margin,
        Top = new Curve([.. Top.Keys.Select(key => key with { Value = key.Value - margin })]),
    };

    public Skin ToSkin(bool isCoarse)
    {
        float[] places = [.. Places(isCoarse)];
        float[] chartX = Array.ConvertAll(places, ChartX);
        var levels = isCoarse ? Levels.Distinct().Where((level, i) => i % 3 == 0 || level == Levels[^1]).ToArray() : Levels;
        var columns = Array.ConvertAll(places, place => Column(levels, place, isCoarse).ToArray());
        int rows = columns[0].Length;
        var smooth = new MeshBuilder()
            .Loft([.. Enumerable.Range(0, rows).Select(row => Array.ConvertAll(columns, column => column[row].Point))], flip: true).ToMesh();

        SkinPoint At(int row, int column)
        {
            // The last row is a mere line along the middle, and has no slope of its own.
            var (point, height) = columns[column][row];
            var normal = smooth.Normals[Math.Min(row, rows - 2) * places.Length + column];
            return new SkinPoint(point, point.X < 1e-4f ? (normal with { X = 0 }).Normalized() : normal,
                new(chartX[column], height * ChartHeight));
        }

        return new Skin(
            [
                .. from row in Enumerable.Range(0, rows - 1)
                   where columns[0][row] != columns[0][row + 1]
                   from column in Enumerable.Range(0, places.Length - 1)
                   select new Facet([At(row, column), At(row, column + 1), At(row + 1, column + 1), At(row + 1, column)], Finish.Paint),
            ],
            isCoarse);
    }

    private IEnumerable<float> Places(bool isCoarse)
    {
        int flank = (int)MathF.Ceiling((Front.Z - Rear.Z - Front.Corner - Rear.Corner) / FlankStep);
        int[] steps = isCoarse ? [1, 2, flank / 4 + 1, 2, 1] : [3, 4, Math.Min(flank, 16), 4, 3];
        return steps.SelectMany((count, part) => Enumerable.Range(0, count).Select(step => part + (float)step / count)).Append(5);
    }

    // Up the wall, over the roll and across the top, with each point's height on the chart.
    private IEnumerable<(Vector3 Point, float Height)> Column(Level[] levels, float place, bool isCoarse)
    {
        foreach (var level in levels[..^1])
            yield return (OnWall(level, place), level.Height);

        var (last, edge) = (OnWall(levels[^2], place), OnWall(levels[^1], place));
        float back = Math.Min(Roll / Vector3.Distance(last, edge), 0.75f);
        float inward = Roll / HalfWidth;
        var (start, end) = (Vector3.Lerp(edge, last, back), OnTop(edge, inward));
        float startHeight = float.Lerp(1, levels[^2].Height, back);
        foreach (float t in isCoarse ? (float[])[0, 1] : [0, 0.33f, 0.67f, 1])
            yield return (Vector3.Lerp(Vector3.Lerp(start, edge, t), Vector3.Lerp(edge, end, t), t), float.Lerp(startHeight, 1 + inward, t));

        foreach (float t in isCoarse ? (float[])[0.6f, 1] : [0.2f, 0.58f, 1])
            yield return (OnTop(edge, float.Lerp(inward, 1, t)), 1 + float.Lerp(inward, 1, t));
    }

    private Vector3 OnWall(Level level, float place)
    {
        var plan = Plan(level, place);
        float y = float.Lerp(Bottom.Evaluate(Plan(Levels[0], place).Y), Top.Evaluate(Plan(Levels[^1], place).Y), level.Height);
        var point = new Vector3(plan.X, y, plan.Y);
        return point with { X = plan.X * (1 + Swell(point) / HalfWidth) };
    }

    private Vector3 OnTop(Vector3 edge, float inward)
    {
        var (middle, halfLength) = ((TopFront + TopRear) / 2, (TopFront - TopRear) / 2);
        float z = middle + (edge.Z - middle) * (1 - inward * Math.Min(HalfWidth / halfLength, 0.7f));
        float outward = 1 - inward;
        return new Vector3(edge.X * outward, Top.Evaluate(z) + Crown.Evaluate(z) * (1 - outward * outward), z);
    }

    // (x, z) of a place on a ring.
    private Vector2 Plan(Level level, float place)
    {
        float half = HalfWidth - level.Side;
        Vector2 OnEnd(ShellEnd end, float setBack, int sign, float along)
        {
            float turn = Math.Max(along - 1, 0) / 2;
            float x = (half - end.Corner) * Math.Min(along, 1) + end.Corner * float.SinPi(turn);
            return new Vector2(x,
                end.Z - sign * (setBack + end.Corner * (1 - float.CosPi(turn)) + end.Bow * level.Bow * x * x / (half * half)));
        }

        var (front, rear) = (OnEnd(Front, level.Nose, 1, Math.Min(place, 2)), OnEnd(Rear, level.Tail, -1, Math.Min(5 - place, 2)));
        return Vector2.Lerp(front, rear, Maths.Clamp01(place - 2));
    }
}
