namespace ZDRGame.Engine.Graphics;

/// <summary>Draws the scene as seen along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The player's view: of the enabled cameras that draw to the window unmirrored, the first with the lowest depth.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Rendering.Cameras)
            {
                if (camera is { Target: null, Mirrored: false } && (main is null || camera.Depth < main.Depth))
                    main = camera;
            }

            return main;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set => field = Maths.Clamp(value, 1, 179); } = 60;

    public float NearClip { get; set; } = 0.2f;

    public float FarClip { get; set; } = 2400;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Swaps left and right, as a mirror does.</summary>
    public bool Mirrored { get; set; }

    /// <summary>Moves the picture without turning the camera, in halves of the view: (0.3, 0) puts the subject right of centre.</summary>
    public Vector2 LensShift { get; set; }

    public Viewport Viewport { get; set; } = Viewport.Whole;

    /// <summary>Cameras draw in rising order of depth.</summary>
    public float Depth { get; set; }

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>As the main camera: anti-aliased from the default quality level up, for a small scene that is looked at closely.</summary>
    public bool SmoothsEdges { get; set; }

    /// <summary>
    /// A point that the view must not lose, such as the middle of the car that it follows: foliage that hangs over the line from
    /// the camera to it is left out.
    /// </summary>
    public Vector3? KeepsInSight { get; set; }

    /// <summary>Drawn in place of the sky.</summary>
    public Color? Background { get; set; }

    /// <summary>A <see cref="Texture.Target"/> to draw into in place of the window.</summary>
    public Texture? Target { get; set; }

    /// <summary>Width over height.</summary>
    public float Aspect => (Target?.Width ?? Screen.Width) * Viewport.Width / ((Target?.Height ?? Screen.Height) * Viewport.Height);

    /// <summary>World to camera space. The object's scale plays no part.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>Camera space to clip space, with depth from -1 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection(float aspect)
    {
        float up = Orthographic ? 1 / OrthographicSize : 1 / MathF.Tan(FieldOfView * Maths.DegToRad / 2);
        float right = (Mirrored ? -up : up) / aspect;
        var (sum, span, shift) = (FarClip + NearClip, FarClip - NearClip, LensShift);
        return Orthographic
            ? new Matrix4x4(right, 0, 0, 0, 0, up, 0, 0, 0, 0, 2 / span, 0, shift.X, shift.Y, -sum / span, 1)
            : new Matrix4x4(right, 0, 0, 0, 0, up, 0, 0, shift.X, shift.Y, sum / span, 1, 0, 0, -2 * FarClip * NearClip / span, 0);
    }

    /// <summary>Window pixels from the bottom left in x and y; in z the metres in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var clip = Vector4.Transform(seen, Projection(Aspect));
        var inView = new Vector2(clip.X, clip.Y) / (clip.W == 0 ? 1e-6f : clip.W) / 2 + new Vector2(0.5f);
        var inWindow = new Vector2(Viewport.X, Viewport.Y) + inView * new Vector2(Viewport.Width, Viewport.Height);
        return new Vector3(inWindow * Screen.Size, seen.Z);
    }

    /// <summary>Draws the view once, off screen. Null when there is no window.</summary>
    public Picture? Capture(int width, int height) => Rendering.Pictures?.Capture(this, width, height);

    protected override void OnEnable() => Rendering.Cameras.Add(this);

    protected override void OnDisable() => Rendering.Cameras.Remove(this);
}
