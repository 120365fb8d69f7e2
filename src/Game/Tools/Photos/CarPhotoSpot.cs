namespace ZDRGame.Game.Tools.Photos;

/// <summary>A viewpoint for the photographer. A camera on the same object only lends its field of view.</summary>
public sealed class CarPhotoSpot : Component
{
    /// <summary>Where the car stands for this view; none for the photographer's default.</summary>
    public Transform? carSpawnPoint;

    public bool isIconCandidate;
    public string spotLabel = "";

    protected override void OnCreate() => Get<Camera>()?.Enabled = false;
}
