namespace ZDRGame.Game.City.Pickups;

/// <summary>Turns a pickup's model round and lets it bob. Keep the trigger on a parent, where it stands still and costs nothing.</summary>
/// <param name="lead">Seconds by which it is ahead of the others, so that a row of them ripples.</param>
public sealed class PickupSpin(float lead = 0) : Component
{
    private const float DegreesPerSecond = 160;
    private const float BobMetres = 0.1f;

    protected override void OnUpdate()
    {
        float angle = (Time.SinceSceneLoad + lead) * DegreesPerSecond % 360;
        Transform.SetLocalPose(Vector3.UnitY * BobMetres * MathF.Sin(angle * Maths.DegToRad), Rotations.AngleAxis(angle, Vector3.UnitY));
    }
}
