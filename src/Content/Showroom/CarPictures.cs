using ZDRGame.Content.Cars.Models;
using ZDRGame.Content.Lighting;

namespace ZDRGame.Content.Showroom;

/// <summary>
/// Pictures of the cars and their rims on a clear ground, rendered from the models when they are first drawn and kept from then on.
/// Asking for one costs nothing, and without a window it stays blank.
/// </summary>
public static class CarPictures
{
    /// <summary>A car picture's width over its height.</summary>
    public const float Aspect = 16 / 9f;

    private const float FieldOfView = 14;

    private static readonly Dictionary<(int Car, int Width), Texture> cars = [];
    private static readonly Dictionary<(int Car, int Rim), Texture> rims = [];

    /// <summary>In its factory colour, from the front and a little above, heading right. It fills the picture.</summary>
    /// <param name="index">In the catalogue.</param>
    /// <param name="width">In pixels: about as wide as it will be shown.</param>
    public static Texture Car(int index, int width = 512) => cars.TryGetValue((index, width), out var known) ? known
        : cars[(index, width)] = Texture.Photograph(width, (int)(width / Aspect), (across, up) => TakeCar(index, across, up));

    /// <summary>A square picture of one of a car's wheels. Rim 0 is that car's own; the others are the same on all.</summary>
    public static Texture Rim(int rim, int car = 0) => rims.TryGetValue((car, rim), out var known) ? known
        : rims[(car, rim)] = Texture.Photograph(192, 192, (across, up) => TakeWheel(car, rim, across, up));

    private static Picture? TakeCar(int index, int width, int height)
    {
        var model = CarModels.Build(index);
        Vector3[] outline = [.. model.Hulls.SelectMany(hull => hull), .. model.Wheels.Select(wheel => wheel.Center with { Y = -0.1f })];
        return Take(model.Root, outline, Rotations.Euler(9, -128, 0), margin: 1.2f, width, height);
    }

    private static Picture? TakeWheel(int car, int rim, int width, int height)
    {
        var wheel = CarModels.BuildWheel(car, rim);
        Vector3[] outline = [.. Outlines.Circle(wheel.Radius, 8).Select(at => new Vector3(wheel.Width / 4, at.Y, at.X))];
        return Take(wheel.Object, outline, Rotations.Euler(4, -102, 0), margin: 1.08f, width, height);
    }

    // The subject is in the scene only for this call, on a layer of its own and under a light of its own.
    private static Picture? Take(SceneObject subject, Vector3[] outline, Quaternion view, float margin, int width, int height)
    {
        if (Rendering.Pictures is null)
            return null;

        int layer = Layers.Named("Photo studio");
        var camera = new Camera { FieldOfView = FieldOfView, Background = Color.Clear, CullingMask = LayerMask.Of(layer), Enabled = false };
        var tripod = new SceneObject("Camera", camera).At(Framing(outline, view, margin, (float)width / height)).Turned(view);
        var lighting = Skies.Showroom();
        var sun = lighting.Require<Light>();
        var key = new Light { Kind = LightKind.Directional, Color = sun.Color, CastsShadows = false };
        lighting.With(new SceneObject("Key light", key).Turned(view * Rotations.Euler(35, 25, 0)));
        sun.Enabled = false;

        var (sky, lights) = (Sky.Current, new List<Light>());
        foreach (var light in Rendering.Lights)
            lights.Add(light);

        lights.ForEach(light => light.Enabled = false);
        var studio = Scene.Add(new SceneObject("Photo studio", subject, tripod, lighting).OnLayer(layer));
        try
        {
            return camera.Capture(width, height);
        }
        finally
        {
            studio.Hidden().Destroy();
            lights.ForEach(light => light.Enabled = true);
            Sky.Current = sky;
        }
    }

    // Where a camera that looks this way has all the points in view, and centred.
    private static Vector3 Framing(Vector3[] points, Quaternion view, float margin, float aspect)
    {
        var seen = Bounds.Of(Array.ConvertAll(points, point => view.Unrotate(point)));
        float halfHeight = Math.Max(seen.Extents.Y, seen.Extents.X / aspect) * margin;
        return view.Rotate(seen.Center - Vector3.UnitZ * halfHeight / MathF.Tan(FieldOfView / 2 * Maths.DegToRad));
    }
}
