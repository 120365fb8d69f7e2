namespace ZDRGame.Engine.Graphics;

/// <summary>A fading ribbon along the way that its object has come.</summary>
public sealed class Trail(Material material) : Component
{
    private const int MaxPoints = 48;

    private readonly Point[] points = new Point[MaxPoints];
    private int count;

    public Material Material { get; set; } = material;

    public bool Emitting { get; set; } = true;

    /// <summary>The colour at the object; the ribbon fades to nothing from there.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Metres.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>Seconds that a piece of the ribbon lasts.</summary>
    public float Lifetime { get; set; } = 0.3f;

    /// <summary>The oldest first.</summary>
    public ReadOnlySpan<Point> Points => points.AsSpan(0, count);

    public void Clear() => count = 0;

    protected override void OnEnable() => Rendering.Trails.Add(this);

    protected override void OnDisable()
    {
        Rendering.Trails.Remove(this);
        Clear();
    }

    protected override void OnAfterFrame()
    {
        int expired = 0;
        while (expired < count && (Time.Now - points[expired].LaidAt > Lifetime || count - expired == MaxPoints))
            expired++;

        count -= expired;
        Array.Copy(points, expired, points, 0, count);
        if (Emitting && (count == 0 || points[count - 1].Position != Transform.Position))
            points[count++] = new Point(Transform.Position, Time.Now);
    }

    public readonly record struct Point(Vector3 Position, float LaidAt);
}
