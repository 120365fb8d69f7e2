using ZDRGame.Game.Progress;

namespace ZDRGame.Game.Tools.Photos;

/// <summary>Joins the photo tools to whoever drives them from outside the game. Nothing in the game raises a request.</summary>
public static class PhotoBridge
{
    public const string LogPrefix = "[PhotoBridge] ";

    /// <summary>Begins the message of a status that tells of a failure.</summary>
    public const string ErrorPrefix = "ERROR: ";

    static PhotoBridge() => StaticState.OnReset(() => (OnPhotoRequest, OnIconRequest, FindCar, Status) = (null, null, null, new PhotoStatus()));

    public static event Action<PhotoRequest>? OnPhotoRequest;

    public static event Action<PhotoRequest>? OnIconRequest;

    public static PhotoStatus Status { get; private set; } = new();

    /// <summary>Turns an identifier of a request into its car. The game sets none, so there the tools skip every car.</summary>
    public static Func<string, GameCar?>? FindCar { get; set; }

    public static void RequestPhotos(PhotoRequest request) => OnPhotoRequest?.Invoke(request);

    public static void RequestIcons(PhotoRequest request) => OnIconRequest?.Invoke(request);

    /// <param name="progress">0..1; a negative one keeps the last.</param>
    public static void SetStatus(string msg, float progress, bool busy)
    {
        (Status.message, Status.busy) = (msg, busy);
        if (progress >= 0)
            Status.progress = progress;

        Log.Info(LogPrefix + msg);
    }
}
