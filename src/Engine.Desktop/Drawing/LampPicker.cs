namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>Chooses the few lamps that matter most to a view. A car's pair of lamps counts as one, shining from between them.</summary>
internal sealed class LampPicker
{
    public const int MostLamps = 8;

    private const float PairSpacing = 2.2f;
    private const float PairAlignment = 0.95f;

    // Lamps fade out over the last part of this distance from the camera, so that none is seen to switch off.
    private const float Reach = 90;
    private const float FadeLength = 30;

    // An eye that is used to the sun makes less of a lamp.
    private const float DimmingBySun = 2;

    /// <summary>What a shader is given of each lamp, in <see cref="Shine"/>.</summary>
    public const int VectorsPerLamp = 3;

    private readonly List<Lamp> lamps = new(64);

    // For each chosen lamp: where it is, offset from the eye (w: 1 / range squared); its aim; its light.
    private readonly Vector4[] shining = new Vector4[MostLamps * VectorsPerLamp];

    /// <summary>Whether no lamp was chosen, so that none reaches anything.</summary>
    public bool IsEmpty => lamps.Count == 0;

    /// <summary>How many lamps the shaders of this view have room for.</summary>
    public int Capacity { get; private set; }

    public void Pick(in View view, int capacity, float sunlight)
    {
        Capacity = capacity;
        lamps.Clear();
        foreach (var light in Rendering.Lights)
        {
            if (light is { Kind: not LightKind.Directional, RenderMode: not LightRenderMode.Baked, Intensity: > 0.02f, Range: > 0 }
                && (light.RenderMode != LightRenderMode.PerVertex || Sky.Current.Night > 0))
                Consider(light, view);
        }

        lamps.Sort(static (a, b) => b.Importance.CompareTo(a.Importance));
        if (lamps.Count > capacity)
            lamps.RemoveRange(capacity, lamps.Count - capacity);

        for (int i = 0; i < lamps.Count; i++)
        {
            var lamp = lamps[i];
            float sharpness = 1 / (1 - lamp.ConeCosine);
            shining[i * VectorsPerLamp] = new Vector4(lamp.Position - view.Position, 1 / (lamp.Range * lamp.Range));

            // With the direction to the lamp, gives 1 on the cone's axis and 0 at its edge.
            shining[i * VectorsPerLamp + 1] = lamp.IsSpot ? new Vector4(-lamp.Direction, -lamp.ConeCosine) * sharpness : Vector4.UnitW;
            shining[i * VectorsPerLamp + 2] = new Vector4(lamp.Light / (1 + DimmingBySun * sunlight), 0);
        }
    }

    /// <summary>Puts the lamps of some <see cref="Reaching"/> bits side by side.</summary>
    /// <returns>How many there are.</returns>
    public int Shine(int bits, Span<Vector4> into)
    {
        int filled = 0;
        for (int i = 0; i < lamps.Count; i++)
        {
            if ((bits >> i & 1) == 0)
                continue;

            shining.AsSpan(i * VectorsPerLamp, VectorsPerLamp).CopyTo(into[(filled * VectorsPerLamp)..]);
            filled++;
        }

        return filled;
    }

    /// <summary>A bit for each chosen lamp whose light may fall in the box.</summary>
    public int Reaching(in Bounds box)
    {
        int bits = 0;
        for (int i = 0; i < lamps.Count; i++)
        {
            var lit = lamps[i].Lit;
            if (Vector3.LessThanOrEqualAll(lit.Min, box.Max) && Vector3.LessThanOrEqualAll(box.Min, lit.Max))
                bits |= 1 << i;
        }

        return bits;
    }

    private static Bounds LitBy(Light light)
    {
        var position = light.Transform.Position;
        if (light.Kind != LightKind.Spot || light.SpotAngle > 120)
            return Bounds.Around(position, new Vector3(2 * light.Range));

        var (sin, cos) = MathF.SinCos(light.SpotAngle / 2 * Maths.DegToRad);
        var reach = light.Direction * light.Range;
        return Bounds.Around(position + reach * cos, new Vector3(2 * light.Range * sin)).Including(position).Including(position + reach);
    }

    private void Consider(Light light, in View view)
    {
        float distance = Vector3.Distance(light.Transform.Position, view.Position);
        float fade = Maths.Clamp01((Reach - distance) / FadeLength);
        var lit = LitBy(light);
        if (fade <= 0 || !view.Frustum.Touches(lit))
            return;

        float rank = light.RenderMode switch { LightRenderMode.PerPixel => 4, LightRenderMode.PerVertex => 0.25f, _ => 1 };
        float cone = light.Kind == LightKind.Spot ? MathF.Cos(Maths.Clamp(light.SpotAngle, 1, 179) / 2 * Maths.DegToRad) : -1;
        var lamp = new Lamp(light.Transform.Position, light.Direction, ViewUniforms.Linear(light.Color) * light.Intensity * fade,
            light.Range, cone, lit, rank * light.Intensity * fade * light.Range / (4 + distance * distance));

        for (int i = 0; i < lamps.Count; i++)
        {
            if (lamps[i].Pairs(lamp))
            {
                lamps[i] = lamps[i].Joined(lamp);
                return;
            }
        }

        lamps.Add(lamp);
    }

    private readonly record struct Lamp(
        Vector3 Position, Vector3 Direction, Vector3 Light, float Range, float ConeCosine, Bounds Lit, float Importance)
    {
        public bool IsSpot => ConeCosine > -1;

        public bool Pairs(in Lamp other) =>
            Range == other.Range && ConeCosine == other.ConeCosine
            && Vector3.Distance(Position, other.Position) < PairSpacing
            && (!IsSpot || Vector3.Dot(Direction, other.Direction) > PairAlignment);

        public Lamp Joined(in Lamp other) => this with
        {
            Position = Vector3.Lerp(Position, other.Position, other.Importance / (Importance + other.Importance)),
            Light = Light + other.Light,
            Lit = Lit.Including(other.Lit),
            Importance = Importance + other.Importance,
        };
    }
}
