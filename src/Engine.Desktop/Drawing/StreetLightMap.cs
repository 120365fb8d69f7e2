using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>The light of all baked lamps as one picture of the ground from above, with the height of the lamps in its alpha.</summary>
internal sealed unsafe class StreetLightMap(GL gl)
{
    private const int MostTexels = 2048;
    private const float TexelsPerMetre = 1.25f;

    // The map holds the square root of the light over this, which leaves room for pools that overlap. The shader knows it too.
    private const float Brightest = 2;

    // A pool on the ground is narrower than the lamp's range, which is measured from the top of its post.
    private const float PoolShare = 0.85f;

    private GpuTexture? texture;
    private (int Count, int Identity) paintedFor;
    private Bounds area;

    /// <summary>Binds the map, painting it anew when the lamps have changed. False when there are none.</summary>
    public bool Bind(in View view, float night, ref ViewUniforms uniforms)
    {
        (int Count, int Identity) lamps = default;
        foreach (var light in Rendering.Lights)
        {
            if (light.RenderMode == LightRenderMode.Baked)
                lamps = (lamps.Count + 1, lamps.Identity ^ light.GetHashCode());
        }

        if (lamps.Count == 0)
            return false;

        if (texture is null || lamps != paintedFor)
        {
            texture?.Dispose();
            (texture, paintedFor) = (Paint([.. Rendering.Lights.ToList().Where(light => light.RenderMode == LightRenderMode.Baked)]), lamps);
        }

        texture.Bind(TextureUnits.StreetLight);
        var (eye, size) = (view.Position - area.Min, area.Size);
        uniforms.StreetLightArea = new Vector4(1 / size.X, 1 / size.Z, eye.X / size.X, eye.Z / size.Z);
        uniforms.StreetLightHeights = new Vector4(size.Y, -eye.Y, night * Brightest, 0);
        return true;
    }

    /// <summary>Lets go of the map. The next scene's lamps are other objects, so it would be painted anew all the same.</summary>
    public void Release()
    {
        texture?.Dispose();
        (texture, paintedFor) = (null, default);
    }

    private static byte Add(byte held, float light) =>
        (byte)Math.Min(255 * MathF.Sqrt(held * held / (255f * 255f) + light / Brightest) + 0.5f, 255);

    private GpuTexture Paint(Light[] lamps)
    {
        area = Bounds.Empty;
        foreach (var lamp in lamps)
            area = area.Including(Bounds.Around(lamp.Transform.Position, new Vector3(lamp.Range * 2 + 4, 1, lamp.Range * 2 + 4)));

        int width = Math.Min((int)(area.Size.X * TexelsPerMetre), MostTexels);
        int height = Math.Min((int)(area.Size.Z * TexelsPerMetre), MostTexels);
        // It is painted in the first frame of a scene by night, when the driver is compiling shaders and memory is at its highest,
        // so it is painted outside the collected heap and given back as soon as the driver has its copy.
        var memory = (PackedColor*)NativeMemory.AllocZeroed((nuint)(width * height), (nuint)sizeof(PackedColor));
        try
        {
            var pixels = new Span<PackedColor>(memory, width * height);
            foreach (var lamp in lamps)
                PaintPool(lamp, pixels, width, height);

            gl.ActiveTexture(TextureUnit.Texture0 + TextureUnits.Scratch);
            return new GpuTexture(gl, width, height, pixels);
        }
        finally
        {
            NativeMemory.Free(memory);
        }
    }

    private void PaintPool(Light lamp, Span<PackedColor> pixels, int width, int height)
    {
        var place = (lamp.Transform.Position - area.Min) / area.Size;
        var center = new Vector2(place.X * width, place.Z * height);
        var radius = new Vector2(width, height) / area.Size.OnMap() * lamp.Range * PoolShare;
        var light = ViewUniforms.Linear(lamp.Color) * lamp.Intensity;
        for (int y = Math.Max((int)(center.Y - radius.Y), 0); y < Math.Min(center.Y + radius.Y, height); y++)
        {
            for (int x = Math.Max((int)(center.X - radius.X), 0); x < Math.Min(center.X + radius.X, width); x++)
            {
                float away = ((new Vector2(x + 0.5f, y + 0.5f) - center) / radius).LengthSquared();
                var added = light * MathF.Pow(Math.Max(1 - away, 0), 2) / (1 + 3 * away);
                ref var pixel = ref pixels[y * width + x];
                pixel = new PackedColor(Add(pixel.R, added.X), Add(pixel.G, added.Y), Add(pixel.B, added.Z),
                    Math.Max(pixel.A, (byte)(place.Y * 255)));
            }
        }
    }
}
