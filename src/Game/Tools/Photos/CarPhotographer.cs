/*
 * Listens for photo requests on the static bridge and hands them to the inherited queue, which
 * calls Serve for one car at a time. Serve plans the shots, spawns the car, then poses, waits,
 * captures and saves for each shot in turn, and removes the car at the end. A failed save ends
 * only that car's session; the queue goes on with the next.
 */
using ZDRGame.Game.Progress;

namespace ZDRGame.Game.Tools.Photos;

/// <summary>Takes promotional pictures of each requested car from the scene's photo spots: an icon, a banner and screenshots.</summary>
public sealed class CarPhotographer : CarPictureTool
{
    public const int IconW = 512, IconH = 512;
    public const int BannerW = 1024, BannerH = 500;
    public const int ScrW = 1920, ScrH = 1080;

    private const float SecondsToSettle = 0.5f;
    private const float SecondsToPose = 0.2f;

    /// <summary>Disabled: it only ever draws off screen.</summary>
    public required Camera photoCamera;

    public Transform? defaultCarSpawnPoint;
    public string defaultOutputFolder = "CarPhotos";

    /// <summary>The icon's spot included.</summary>
    public int totalSpotsPerSession = 5;

    protected override string DefaultFolder => defaultOutputFolder;

    protected override string Outcome => "cars processed";

    public static void Shuffle<T>(IList<T> list)
    {
        // Works from the end: each pass swaps a random item of the first "left" ones into the last
        // of those places, which later passes leave alone.
        for (int left = list.Count; left > 1; left--)
        {
            int picked = Chance.Range(0, left);
            (list[picked], list[left - 1]) = (list[left - 1], list[picked]);
        }
    }

    protected override void OnFirstRun()
    {
        PhotoBridge.OnPhotoRequest += EnqueueRequest;
        PhotoBridge.SetStatus("Photographer ready — waiting for request", 0, busy: false);
        Log.Info("<color=cyan>📷 CarPhotographer ready</color>");
    }

    /// <summary>
    /// The event is static and outlives the scene object, so without this it would go on calling a
    /// destroyed component.
    /// </summary>
    protected override void OnDestroy() => PhotoBridge.OnPhotoRequest -= EnqueueRequest;

    protected override IEnumerator<Wait> Serve(GameCar car, string folder, int index, int total)
    {
        if (Scene.FindAll<CarPhotoSpot>() is not { Length: > 0 } spots)
        {
            Fail("No spots!");
            yield break;
        }

        folder = Path.Combine(folder, SafeName(car.Name));
        var photos = PlanPhotos(spots);
        var subject = Spawn(car);
        yield return Wait.Seconds(SecondsToSettle);

        foreach (var photo in photos)
        {
            // Progress spans the whole queue: the banner (0.2) of the second of four cars gives (1
            // + 0.2) / 4 = 0.3.
            PhotoBridge.SetStatus($"{car.Name}: {photo.Caption}…", (index + photo.Progress) / total, busy: true);
            Pose(photo.Spot, subject);
            yield return Wait.Seconds(SecondsToPose);

            // Save has already reported the failure, so all that is left is to remove the car
            // before leaving, or it would stand in the next car's pictures.
            if (!Save(photoCamera.Capture(photo.Width, photo.Height), Path.Combine(folder, photo.File)))
            {
                subject?.Destroy();
                yield break;
            }
        }

        subject?.Destroy();
        Log.Info($"<color=green>✅ Photos saved: {folder}</color>");
    }

    private Photo[] PlanPhotos(CarPhotoSpot[] spots)
    {
        // With no candidate marked, the first spot serves, so candidates[0] below always exists.
        List<CarPhotoSpot> candidates = [.. spots.Where(spot => spot.isIconCandidate).DefaultIfEmpty(spots[0])];
        List<CarPhotoSpot> others = [.. spots.Except(candidates)];
        Shuffle(candidates);
        Shuffle(others);

        // Spare candidates come last and fill up only what the other spots leave. With the limit
        // at 5, four others and two candidates give four screenshots, all from the others.
        CarPhotoSpot[] views = [.. others.Concat(candidates.Skip(1)).Take(totalSpotsPerSession - 1)];
        return
        [
            new(candidates[0], "icon.png", IconW, IconH, "shooting Icon", 0.1f),
            new(candidates[0], "banner.png", BannerW, BannerH, "shooting Banner", 0.2f),
            .. views.Select((spot, i) =>
                new Photo(spot, $"screen_{i + 1:D2}.png", ScrW, ScrH, $"screenshot {i + 1}/{views.Length}", 0.3f + 0.7f * (i + 1) / views.Length)),
        ];
    }

    /// <summary>
    /// Null when the car has no prefab, which is why callers use "?." on the result.
    /// </summary>
    private SceneObject? Spawn(GameCar car)
    {
        if (car.carPrefab is null)
            Log.Warning($"[CarPhotographer] The template of {car.Name} is missing.");

        return defaultCarSpawnPoint is { } point ? car.carPrefab?.Spawn(point.Position, point.Rotation) : car.carPrefab?.Spawn();
    }

    private void Pose(CarPhotoSpot spot, SceneObject? subject)
    {
        // Repeated for every shot, since an earlier spot may have moved the car to its own place.
        if ((spot.carSpawnPoint ?? defaultCarSpawnPoint) is { } point)
            subject?.Transform.SetPose(point.Position, point.Rotation);

        photoCamera.Transform.SetPose(spot.Transform.Position, spot.Transform.Rotation);
        if (spot.Get<Camera>() is { } lens)
            photoCamera.FieldOfView = lens.FieldOfView;
    }

    /// <param name="Progress">How far, 0..1, through its car's session it comes.</param>
    private sealed record Photo(CarPhotoSpot Spot, string File, int Width, int Height, string Caption, float Progress);
}
