/*
 * Builds quads in world space for one view and hands them to the gatherer as blended draw items.
 * Gather resets the counters, then walks projectors, particle systems, trails and flares in turn;
 * their Add methods work out corners, and AddQuad writes these into the one shared mesh. Pending
 * makes an item of the quads written since its last call, so one material's quads must be queued
 * before another's are begun. The next Gather overwrites the mesh.
 */
namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>Turns particles, trails, projectors and flares into flat quads for a view, all in one mesh.</summary>
internal sealed class Sprites(SceneGatherer gatherer, IndexStream indices)
{
    private const int MostQuads = 4096;
    private const int ProjectorLayer = 6;
    private const float ProjectorLift = 0.02f;

    // Shares of a particle's life over which it fades in and out.
    private const float FadeIn = 0.08f;
    private const float FadeOut = 0.7f;

    // A particle that would fill this share of the view's height has faded away: it would hide the road, and cost the most.
    private const float LargestParticle = 0.6f;

    /// <summary>
    /// Without the clamp the square would make the corners bright again: there 1 - 4 * 0.5 is -1,
    /// which squares to 1. Halfway from the centre to an edge the alpha is 0.75 squared, about
    /// 0.56.
    /// </summary>
    private static readonly Texture softDot = Texture.FromPixels(64, 64, (u, v) =>
        Color.Grey(1, MathF.Pow(Maths.Clamp01(1 - 4 * new Vector2(u - 0.5f, v - 0.5f).LengthSquared()), 2)), repeats: false, mipmaps: false);

    private static readonly Flare plainFlare = new(Texture.FromPixels(64, 64, (u, v) =>
    {
        // Runs from 0 in the middle to 1 at the edges' midpoints, where the alpha reaches 0. The
        // divisor makes a small bright core in a faint halo: 0.1 out gives 0.9 / 1.3, about 0.69,
        // but 0.5 out only 0.5 / 8.5, about 0.06.
        float away = 2 * new Vector2(u - 0.5f, v - 0.5f).Length();
        return Color.Grey(1, Maths.Clamp01(1 - away) / (1 + 30 * away * away));
    }, repeats: false, mipmaps: false));

    private readonly Material flareMaterial = Material.Glow(Color.White);
    private readonly Mesh mesh = new(MostQuads * 4, MostQuads * 6);
    private View view;
    private int quads;
    /// <summary>
    /// Quads below this number are already in an item; those from here up to the quads count wait
    /// for Pending. It never exceeds that count.
    /// </summary>
    private int queued;

    /// <summary>Sprites are never lit pixel by pixel: they overlap too much. They are small, and hazed at their corners.</summary>
    public static DrawItem Item(Mesh mesh, SubMesh part, Material material, Color color) =>
        new(mesh, part, material, color, null, ShaderFeatures.Textured | ShaderFeatures.Blended | ShaderFeatures.HazedAtCorners)
        {
            Texture = material.Texture ?? softDot,
        };

    /// <param name="daylight">Tints what is neither unlit nor glowing: smoke, dust.</param>
    public void Gather(in View seenFrom, Color daylight)
    {
        (view, quads, queued) = (seenFrom, 0, 0);
        // Full size first, for AddQuad writes by position into the mesh's spans; once the count is
        // known, the end of this method cuts it to what was used.
        mesh.Resize(MostQuads * 4, MostQuads * 6);
        foreach (var projector in Rendering.Projectors)
            Add(projector);

        foreach (var system in Rendering.ParticleSystems)
            Add(system, daylight);

        foreach (var trail in Rendering.Trails)
            Add(trail);

        AddFlares();
        mesh.Resize(quads * 4, quads * 6);
    }

    private void Add(Projector projector)
    {
        var pose = projector.Transform;
        // The ground is looked for last, so only projectors that pass the cheaper tests get that
        // far. Without ground there is nothing to lay the quad on.
        if (!view.Shows(projector) || projector.Material.Color.A <= 0 || !view.Frustum.Touches(pose.Position, new Vector3(projector.FarClip))
            || projector.FindGround() is not { } ground)
            return;

        // Half the height of the beam: fixed if orthographic, else at a distance of one, so that a
        // field of view of 90 degrees gives 1.
        float half = projector.Orthographic ? projector.OrthographicSize : MathF.Tan(projector.FieldOfView / 2 * Maths.DegToRad);
        Span<Vector3> corners = stackalloc Vector3[4];
        for (int i = 0; i < corners.Length; i++)
        {
            // Goes round from bottom left by top left and top right to bottom right, the order
            // that AddQuad takes.
            var across = (pose.Right * (i < 2 ? -projector.Aspect : projector.Aspect) + pose.Up * (i is 1 or 2 ? 1 : -1)) * half;
            var (from, along) = projector.Orthographic ? (pose.Position + across, pose.Forward) : (pose.Position, pose.Forward + across);
            // Height above the ground over the descent per unit of the ray. A ray that is level or
            // climbs would divide by zero or less; the floor of 0.001 gives it a long reach
            // instead, which FarClip then cuts.
            float reach = Math.Min(Plane.DotCoordinate(ground, from) / Math.Max(-Plane.DotNormal(ground, along), 1e-3f), projector.FarClip);
            var point = from + along * reach;
            // Takes away the point's own height over the plane and adds the lift, so that even a
            // corner cut short by FarClip lies just above the ground.
            corners[i] = point + ground.Normal * (ProjectorLift - Plane.DotCoordinate(ground, point));
        }

        var fade = Color.Grey(1, Maths.InverseLerp(projector.FarClip, projector.FarClip / 2, Plane.DotCoordinate(ground, pose.Position)));
        AddQuad(corners[0], corners[1], corners[2], corners[3], fade, fade, UvRect.Whole);
        Queue(Pending(projector.Material) with { DecalLayer = ProjectorLayer }, pose.Position);
    }

    private void Add(ParticleSystem system, Color daylight)
    {
        if (system.Count == 0 || !view.Shows(system))
            return;

        foreach (ref readonly var particle in system.Particles)
        {
            var position = system.MovesWithObject
                ? system.Transform.Position + system.Transform.TransformDirection(particle.Position)
                : particle.Position;
            float life = particle.Age / particle.Lifetime;
            float size = particle.Size * float.Lerp(1, system.Growth, life);
            float share = size / view.HeightAt(Vector3.Distance(position, view.Position));
            // A particle is born at 0.02 / 0.08, a quarter of its alpha, has all of it from 0.06
            // to 0.3 of its life, and then fades evenly to nothing at its end. The last factor is
            // a half at a share of 0.45.
            float alpha = Math.Min((life + 0.02f) / FadeIn, 1) * Math.Min((1 - life) / FadeOut, 1)
                * Maths.InverseLerp(LargestParticle, LargestParticle / 2, share);
            if (alpha * particle.Color.A < 0.01f || !view.Frustum.Touches(position, new Vector3(size)))
                continue;

            var (right, up) = Axes(system, particle, position, size / 2);
            AddFacing(position, right, up, particle.Color.WithAlpha(particle.Color.A * alpha));
        }

        var material = system.Material;
        bool isLit = !material.Unlit && material.Blend != Blend.Additive;
        Queue(Pending(material) with { Color = isLit ? material.Color * daylight : material.Color }, system.Transform.Position);
    }

    private (Vector3 Right, Vector3 Up) Axes(ParticleSystem system, in Particle particle, Vector3 position, float radius)
    {
        if (system.Stretch > 0 && particle.Velocity != default)
        {
            // Half the streak's length before the radius is added at each end. At speed 10,
            // stretch 0.1 and size 0.2 this is 0.5 long, and the whole quad 1.2 by 0.2.
            var travel = (system.MovesWithObject ? system.Transform.TransformDirection(particle.Velocity) : particle.Velocity) * system.Stretch / 2;
            return (Vector3.Cross(travel, position - view.Position).Normalized() * radius, travel + travel.Normalized() * radius);
        }

        var (sin, cos) = MathF.SinCos(particle.Roll);
        return ((view.Right * cos + view.Up * sin) * radius, (view.Up * cos - view.Right * sin) * radius);
    }

    private void Add(Trail trail)
    {
        var points = trail.Points;
        if (points.Length < 2 || !view.Shows(trail))
            return;

        // The middle column of the texture runs along the ribbon.
        var uv = new UvRect(0.5f, 0, 0.5f, 1);
        // The ribbon starts as a transparent point. After that each quad begins with the side and
        // colour that the last one ended with, so no gap or step shows between them.
        var (lastSide, lastColor) = (Vector3.Zero, Color.Clear);
        for (int i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1].Position, points[i].Position);
            var side = Vector3.Cross(to - from, to - view.Position).Normalized() * trail.Width / 2;
            var color = trail.StartColor.WithAlpha(trail.StartColor.A * Maths.Clamp01(1 - (Time.Now - points[i].LaidAt) / trail.Lifetime));
            AddQuad(from - lastSide, from + lastSide, to + side, to - side, lastColor, color, uv);
            (lastSide, lastColor) = (side, color);
        }

        Queue(Pending(trail.Material), trail.Transform.Position);
    }

    // Flares that follow one another with the same picture are drawn together, after everything else.
    private void AddFlares()
    {
        Texture? picture = null;
        foreach (var flare in Rendering.LensFlares)
        {
            float brightness = flare.Shown * (flare.OnlyAtNight ? Sky.Current.Night : 1);
            if (brightness <= 0.01f || !view.Shows(flare))
                continue;

            var look = flare.Flare ?? plainFlare;
            // Pending takes all that waits, so the run with the old picture must go out before
            // this flare's quad is added. The call after the loop sends the last run.
            if (look.Texture != picture)
                Queue(Pending(flareMaterial) with { Texture = picture }, view.Position);

            picture = look.Texture;
            Add(flare, look, brightness);
        }

        Queue(Pending(flareMaterial) with { Texture = picture }, view.Position);
    }

    private void Add(LensFlare flare, Flare look, float brightness)
    {
        var position = flare.Transform.Position;
        float distance = Vector3.Distance(position, view.Position);
        // Without a size in the world the flare keeps its share of the view's height at any
        // distance, and grows with brightness up to twice its size.
        float radius = (flare.WorldSize ?? look.Size * view.HeightAt(distance) * Math.Min(brightness, 2)) / 2;
        if (distance < view.Camera.NearClip || !view.Frustum.Touches(position, new Vector3(radius)))
            return;

        // It is drawn a little nearer than its lamp, so that the lamp's own housing does not cut it but a wall still hides it.
        float nearer = 1 - Math.Min(Math.Min(radius, 1) / distance, 0.5f);
        float alpha = flare.Color.A * (flare.WorldSize is null ? Math.Min(brightness * 2, 1) : brightness);
        // Both axes shrink as much as the distance does, so the flare looks no larger for being
        // nearer. A radius of 0.5 at 10 metres gives 0.95.
        AddFacing(Vector3.Lerp(view.Position, position, nearer), view.Right * radius * nearer, view.Up * radius * nearer,
            flare.Color.WithAlpha(alpha));
    }

    private void AddFacing(Vector3 center, Vector3 right, Vector3 up, Color color) =>
        AddQuad(center - right - up, center - right + up, center + right + up, center + right - up, color, color, UvRect.Whole);

    private void AddQuad(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, PackedColor left, PackedColor right, UvRect uv)
    {
        // Once the mesh is full further quads are dropped without a word, flares first to suffer
        // as they are added last.
        if (quads == MostQuads)
            return;

        int first = quads * 4;
        Write(mesh.Positions[first..], bottomLeft, topLeft, topRight, bottomRight);
        Write(mesh.Uvs[first..], uv.At(0, 0), uv.At(0, 1), uv.At(1, 1), uv.At(1, 0));
        Write(mesh.Colors[first..], left, left, right, right);
        // The indices count from the start of the whole mesh, so Pending can copy any range of
        // them unchanged. The count goes up only here, after the other writes have used it.
        Write(mesh.Indices[(quads++ * 6)..], first, first + 1, first + 2, first, first + 2, first + 3);
    }

    private static void Write<T>(Span<T> target, params ReadOnlySpan<T> values) => values.CopyTo(target);

    /// <summary>The quads added since the last call, in a material.</summary>
    private DrawItem Pending(Material material)
    {
        // With 2 quads queued and 5 written, this copies indices 12 to 29, which are three quads.
        var part = indices.Add(mesh.Indices[(queued * 6)..(quads * 6)]);
        queued = quads;
        return Item(mesh, part, material, material.Color);
    }

    private void Queue(in DrawItem item, Vector3 position) => gatherer.AddBlended(item, Vector3.Distance(position, view.Position));
}
