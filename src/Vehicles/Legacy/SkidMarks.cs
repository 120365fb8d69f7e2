namespace ZDRGame.Vehicles.Legacy;

/// <summary>Tells whether a wheel is sliding sideways, which the drift record reads. Given templates, it also lays marks.</summary>
public sealed class SkidMarks : Component
{
    private const string RoadTag = "Road";

    public required WheelCollider CorrespondingCollider;
    public Template? skidMarkPrefab;

    /// <summary>The sideways slip above which a skid begins.</summary>
    public float onSlip = 0.07f;

    /// <summary>The slip at which it is over.</summary>
    public float offSlip = 0.01f;

    public AudioSource? skidSound;
    public bool skiding;
    public SceneObject? skid;

    /// <summary>An extra effect, on ground that is tagged as road.</summary>
    public Template? road;

    public SceneObject? roadFX;
    public bool debug;

    protected override void OnUpdate()
    {
        CorrespondingCollider.GetGroundHit(out var hit);
        if (debug)
            Log.Info(FormattableString.Invariant($"{hit.SidewaysSlip}"));

        float slip = Math.Abs(hit.SidewaysSlip);
        if (slip > onSlip && skiding)
        {
            Drag(skid);
            Drag(roadFX);
        }
        else if (slip > onSlip)
        {
            BeginSkid(hit.Collider);
        }
        else if (slip <= offSlip)
        {
            skiding = false;
            skidSound?.Stop();
        }
    }

    private void BeginSkid(Collider? ground)
    {
        if (skidSound is { IsPlaying: false })
            skidSound.Play();

        skid = Spawn(skidMarkPrefab);
        if (ground?.Owner.Tag == RoadTag)
            roadFX = Spawn(road);

        skiding = true;
    }

    private SceneObject? Spawn(Template? template)
    {
        var copy = template?.Spawn(Transform.Position, Transform.Rotation, Transform);
        copy?.Name = "skid";
        return copy;
    }

    // Loose from the wheel, so that it stays where it is when the skid ends.
    private void Drag(SceneObject? mark)
    {
        if (!mark.IsAlive())
            return;

        mark.Transform.SetParent(null);
        mark.Transform.Position = Transform.Position;
    }
}
