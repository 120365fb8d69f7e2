/*
 * Listens for icon requests on the static bridge and hands them to the inherited queue, which
 * calls Serve for one car at a time. Serve spawns the car, waits, crops the drawn screen to a PNG
 * with alpha, then removes the car and pauses before the queue moves on.
 */
using ZDRGame.Game.Progress;

namespace ZDRGame.Game.Tools.Photos;

/// <summary>Makes an icon of each requested car: it stands the car in view, and grabs that part of the screen.</summary>
public sealed class Screenshoter : CarPictureTool
{
    public const string FileExtension = "png";

    private const int WidthReducer = 160;
    private const int FullHeightReducer = 150;
    private const int RectWidthOffset = 100;
    private const float TimeToSpawn = 2;
    private const float TimeToDelete = 1;

    public required Transform spawnPosition;

    /// <summary>The larger, the more is cut off the top of the screen.</summary>
    public float targetScreenMultiplier = 0.5f;

    public string defaultImagesPath = "Assets/AdditionalFiles/UI/City/CityIcons/CarIcons/GeneratedIcons";

    protected override string DefaultFolder => defaultImagesPath;

    protected override string Outcome => "icons generated";

    protected override void OnFirstRun()
    {
        PhotoBridge.OnIconRequest += EnqueueRequest;
        PhotoBridge.SetStatus("Screenshoter ready — waiting...", 0, busy: false);
    }

    protected override void OnDestroy() => PhotoBridge.OnIconRequest -= EnqueueRequest;

    protected override IEnumerator<Wait> Serve(GameCar car, string folder, int index, int total)
    {
        // The cast matters: whole-number division would give 0 for every car. The third of four
        // reports 2 / 4 = 0.5.
        PhotoBridge.SetStatus($"Generating icon for {car.Name}...", (float)index / total, busy: true);
        var subject = car.carPrefab.Spawn(spawnPosition.Position, spawnPosition.Rotation);
        yield return Wait.Seconds(TimeToSpawn);
        // Resumes once the frame is drawn, so that the grab reads a complete picture.
        yield return Wait.EndOfFrame;

        string path = Path.Combine(folder, $"icon_{SafeName(car.Name)}.{FileExtension}").Replace(Path.DirectorySeparatorChar, '/');
        if (Save(GrabScreen(), path, withAlpha: true))
            Log.Info($"<color=green>✅ UI Icon saved: {path}</color>");

        // Reached after a failed save too, so no car is left standing in the next icon.
        subject.Destroy();
        yield return Wait.Seconds(TimeToDelete);
    }

    private Picture? GrabScreen()
    {
        float heightReducer = targetScreenMultiplier * FullHeightReducer;
        var (screenshotWidth, screenshotHeight) = (Screen.Width - WidthReducer, (int)(Screen.Height - heightReducer));
        // At 1920 x 1080 and a multiplier of 0.5 this keeps 1760 x 1005 pixels, leaving out 100 on
        // the left and 60 on the right. Without a renderer the result is null, which Save reports
        // as a failure.
        return Rendering.Pictures?.CaptureScreen().Crop(RectWidthOffset, 0, screenshotWidth, screenshotHeight);
    }
}
