using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.Cameras;

// Routines that ease the chase distance and height to suit the size of what is followed. The caller runs them.
public sealed partial class ZDR_Camera
{
    private const float FocusSeconds = 3;
    private const float FocusRate = 2;
    private const float DistancePerExtent = 2.8f, HeightPerExtent = 0.65f;

    /// <summary>Frames each new target.</summary>
    public bool TPSAutoFocus = true;

    // Counts the focusings begun: only the latest goes on, or two would pull the view both ways.
    private int focusings;

    /// <summary>Frames the target car, with its trailer if it pulls one.</summary>
    public IEnumerator<Wait> AutoFocus() => cameraTarget.Car switch
    {
        { attachedTrailer: { IsDestroyed: false } trailer } car => Frame(car.Transform, trailer.Transform),
        { } car => Frame(car.Transform),
        null => Frame(),
    };

    public IEnumerator<Wait> AutoFocus(Transform subject) => Frame(subject);

    /// <summary>Frames the two end to end, as a truck and its trailer.</summary>
    public IEnumerator<Wait> AutoFocus(Transform first, Transform second) => Frame(first, second);

    public IEnumerator<Wait> AutoFocus(Transform first, Transform second, Transform third) => Frame(first, second, third);

    private IEnumerator<Wait> Frame(params Transform[] subjects)
    {
        float extent = subjects.Sum(ZDR_GetBounds.MaxBoundsExtent);
        if (extent <= 0)
            yield break;

        int turn = ++focusings;
        for (float left = FocusSeconds; left > 0; left -= Time.Delta)
        {
            TPSDistance = Maths.Lerp(TPSDistance, DistancePerExtent * extent, FocusRate * Time.Delta);
            TPSHeight = Maths.Lerp(TPSHeight, HeightPerExtent * extent, FocusRate * Time.Delta);
            yield return Wait.Frame;
            if (turn != focusings)
                yield break;
        }

        (TPSDistance, TPSHeight) = (DistancePerExtent * extent, HeightPerExtent * extent);
    }
}
