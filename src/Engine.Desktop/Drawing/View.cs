namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>A camera's pose and projection, fixed for one drawing.</summary>
internal readonly struct View
{
    public View(Camera camera, float aspect)
    {
        Camera = camera;
        (Position, Right, Up, Forward) = (camera.Transform.Position, camera.Transform.Right, camera.Transform.Up, camera.Transform.Forward);
        var projection = camera.Projection(aspect);
        EyeToClip = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Transform.Rotation)) * projection;
        Frustum = new Frustum(camera.View * projection);
        Zoom = projection.M22;
    }

    public Camera Camera { get; }

    public Vector3 Position { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>From an offset from the camera. Working near zero keeps close surfaces steady far from the world's origin.</summary>
    public Matrix4x4 EyeToClip { get; }

    public Frustum Frustum { get; }

    /// <summary>The eye as a point (w = 1); or, for an orthographic view, the direction in which it lies (w = 0).</summary>
    public Vector4 Viewer => Camera.Orthographic ? new Vector4(-Forward, 0) : new Vector4(Position, 1);

    private float Zoom { get; }

    public bool Shows(Component component) => Camera.CullingMask.Contains(component.Owner.Layer);

    public float DistanceTo(in Bounds box) => Vector3.Distance(box.ClosestPoint(Position), Position);

    /// <summary>The metres that fill the view's height at a distance.</summary>
    public float HeightAt(float distance) => 2 / Zoom * (Camera.Orthographic ? 1 : distance);
}
