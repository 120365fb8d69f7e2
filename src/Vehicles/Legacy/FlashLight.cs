/*
 * Compares the target's distance from each lamp every frame and, when the nearer side changes,
 * restarts one blinking routine on that side's lamp. The lamps' transforms are taken at the end of
 * the first frame. Without them, a living target or isActive, OnUpdate leaves everything as it is.
 */
namespace ZDRGame.Vehicles.Legacy;

/// <summary>Flashes the lamp on whichever side of the car is nearer to a target: the next checkpoint.</summary>
public sealed class FlashLight : Component
{
    /// <summary>Left, then right.</summary>
    public Light[] flashLights = [];

    public float distanceRight, distanceLeft;
    public Transform? tLeft, tRight, tTarget;

    /// <summary>Seconds on, and seconds off.</summary>
    public float flashTime = 0.47f;

    public bool isActive;

    /// <summary>That side is flashing.</summary>
    public bool fRight, fLeft;

    public void SetTarget(Transform? newTarget) => tTarget = newTarget;

    protected override void OnFirstRun() => StartRoutine(FindLamps());

    protected override void OnUpdate()
    {
        if (!isActive || !tTarget.IsAlive() || tLeft is null || tRight is null)
            return;

        distanceLeft = Vector3.Distance(tLeft.Position, tTarget.Position);
        distanceRight = Vector3.Distance(tRight.Position, tTarget.Position);
        // Equal distances make both false, which stops the flashing; 3 m left and 5 m right give
        // (true, false).
        var (left, right) = (distanceLeft < distanceRight, distanceRight < distanceLeft);
        // Restarting only on a change lets the blink keep its rhythm; restarted every frame, the
        // lamp would never reach its dark phase.
        if ((left, right) == (fLeft, fRight))
            return;

        (fLeft, fRight) = (left, right);
        // The stopped routine may have left its lamp lit, so both are darkened before the new side
        // starts.
        StopAllRoutines();
        flashLights[0].Intensity = flashLights[1].Intensity = 0;
        if (left || right)
            StartRoutine(Flash(flashLights[left ? 0 : 1]));
        else
            Log.Info("Cancel");
    }

    private IEnumerator<Wait> FindLamps()
    {
        yield return Wait.EndOfFrame;
        if (flashLights is [var left, var right])
            (tLeft, tRight) = (left.Transform, right.Transform);
    }

    private IEnumerator<Wait> Flash(Light lamp)
    {
        for (bool isOn = true; ; isOn = !isOn)
        {
            lamp.Intensity = isOn ? 1 : 0;
            yield return Wait.Seconds(flashTime);
        }
    }
}
