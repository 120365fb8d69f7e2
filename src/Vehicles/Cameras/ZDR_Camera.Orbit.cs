namespace ZDRGame.Vehicles.Cameras;

// The player's own turning and zooming of the view.
public sealed partial class ZDR_Camera
{
    private const float OrbitIdleSeconds = 2;
    private const float OrbitResetKmh = 25;

    public bool useOrbitInTPSCameraMode = true, useOrbitInHoodCameraMode = true;

    /// <summary>The first orbit, vertical in x and horizontal in y. It is used once.</summary>
    public Vector3 TPSStartRotation;

    public float minOrbitY = -15, maxOrbitY = 70;

    /// <summary>Degrees for a thousand pixels of drag.</summary>
    public float orbitXSpeed, orbitYSpeed = 100;

    /// <summary>Per second.</summary>
    public float orbitSmooth = 40;

    /// <summary>The orbit returns to the centre when it is left alone while the car drives.</summary>
    public bool orbitReset;

    public float zoomScrollMultiplier = 5;

    /// <summary>The range of what zooming adds to the chase distance.</summary>
    public float minimumScroll, maximumScroll = 5;

    public float orbitX, orbitY;

    private float orbitX_Smoothed, orbitY_Smoothed;
    private float oldOrbitX, oldOrbitY;
    private float orbitResetTimer;
    private float zoomScroll;

    public void OnDrag(PointerEvent pointer) => Drag(pointer.Delta / 1000);

    public void OnDrag(float x, float y) => Drag(new Vector2(x, y) / 10);

    private void Drag(Vector2 amount)
    {
        orbitX += amount.X * orbitXSpeed;
        orbitY -= amount.Y * orbitYSpeed;
        orbitResetTimer = 0;
    }

    private void Orbit()
    {
        orbitX += inputs.orbitX;
        orbitY = Maths.Clamp(orbitY - inputs.orbitY, minOrbitY, maxOrbitY);
        orbitX_Smoothed = Maths.Lerp(orbitX_Smoothed, orbitX, Time.Delta * orbitSmooth);
        orbitY_Smoothed = Maths.Lerp(orbitY_Smoothed, orbitY, Time.Delta * orbitSmooth);
    }

    private void RecentreIdleOrbit()
    {
        if (orbitX != oldOrbitX || orbitY != oldOrbitY)
            (oldOrbitX, oldOrbitY, orbitResetTimer) = (orbitX, orbitY, OrbitIdleSeconds);

        if (orbitResetTimer > 0)
            orbitResetTimer -= Time.Delta;

        if (orbitReset && cameraTarget.speed >= OrbitResetKmh && orbitResetTimer <= 0)
            (orbitX, orbitY) = (0, 0);
    }
}
