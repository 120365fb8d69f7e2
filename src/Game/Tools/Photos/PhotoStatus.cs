namespace ZDRGame.Game.Tools.Photos;

/// <summary>What the photo tools are doing, for whoever raised the request to read.</summary>
public sealed class PhotoStatus
{
    public bool busy;

    /// <summary>0..1.</summary>
    public float progress;

    public string message = "Idle";
    public string currentCar = "";
    public int queueTotal;
    public int queueDone;
}
