namespace ZDRGame.Content.Scenery;

/// <summary>A position and a heading on a <see cref="Scenery.Site"/>. All that is put there is given in the spot's own space.</summary>
public readonly record struct Spot(Site Site, Vector3 Position, float Yaw)
{
    public Quaternion Rotation => Rotations.Euler(0, Yaw, 0);

    public Vector3 Point(Vector3 local) => Position + Rotation.Rotate(local);

    /// <summary>Another spot, to the right of this one and ahead of it.</summary>
    public Spot Moved(float right, float ahead, float turn = 0, float up = 0) => new(Site, Point(new Vector3(right, up, ahead)), Yaw + turn);

    /// <summary>The same throws every time, for this spot.</summary>
    public Dice Dice() => Scenery.Dice.At(Position);

    /// <inheritdoc cref="Site.Draw"/>
    public Spot Draw(Action<Sketch> draw)
    {
        var (position, yaw) = (Position, Yaw);
        Site.Draw(position, sketch => sketch.Within(position, yaw, draw));
        return this;
    }

    /// <summary>An unseen box that stands on the spot and stops cars.</summary>
    public Spot Solid(float width, float height, float depth)
    {
        Site.Solid(Position + Vector3.UnitY * height / 2, new Vector3(width, height, depth), Rotation);
        return this;
    }

    /// <summary>As <see cref="Solid"/>, and round.</summary>
    public Spot RoundSolid(float radius, float height)
    {
        const int Slabs = 8;
        for (int i = 0; i < Slabs; i++)
            Moved(0, 0, turn: 180f * i / Slabs).Solid(2 * radius * float.TanPi(0.5f / Slabs), height, 2 * radius);

        return this;
    }

    /// <summary>Lights the ground around after dark, from that high above the spot.</summary>
    public Spot Lamp(float height, float range, Color? color = null, float glare = 0)
    {
        var position = Position + Vector3.UnitY * height;
        Site.Show(() => new SceneObject("Lamp",
            new Light
            {
                Kind = LightKind.Point,
                RenderMode = LightRenderMode.Baked,
                Color = color ?? Tints.LampLight,
                Range = range,
                Intensity = 1.35f
            },
            glare > 0 ? new LensFlare { Color = color ?? Tints.LampLight, WorldSize = glare, OnlyAtNight = true } : null).At(position));
        return this;
    }
}
