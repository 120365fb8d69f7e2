/*
 * Tests the photo tools from the request to the files on disk. The class is itself the picture
 * source, so each capture gives a blank picture of the right size and notes the camera's x, which
 * tells the spots apart. Requests go through PhotoBridge, whose status UntilDone watches, and the
 * files land in a temporary folder that Dispose deletes. The last test instead builds the real
 * photo scene and checks that cars stand within each camera's view.
 */
using SkiaSharp;
using ZDRGame.Content.Cars;
using ZDRGame.Content.Cars.Kit;
using ZDRGame.Content.Photos;
using ZDRGame.Game.Progress;
using ZDRGame.Game.Tools.Photos;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Tests.Game.Tools;

public sealed class PhotoToolsTests : EngineTest, IPictureSource
{
    private const int CoupeWithCalipers = 2;

    private readonly DirectoryInfo output = Directory.CreateTempSubdirectory("zdr-photos-");

    /// <summary>The x of the camera at each picture, which tells the spot that it was taken from.</summary>
    private readonly List<int> takenFrom = [];

    public PhotoToolsTests()
    {
        Rendering.Pictures = this;
        PhotoBridge.FindCar = name => new GameCar(new Template(() => new SceneObject("Car"))) { Name = name };
    }

    public override void Dispose()
    {
        // The source is static and would otherwise go on serving later tests from this object.
        Rendering.Pictures = null;
        output.Delete(recursive: true);
        base.Dispose();
    }

    /// <summary>
    /// Dots at the end are replaced one by one, while those further forward stay. An empty name
    /// becomes one underscore, and a device name such as nul gets one in front even with an
    /// extension.
    /// </summary>
    [Theory]
    [InlineData("Rally Car 2/X", "Rally_Car_2_X")]
    [InlineData("..\\a:b*?\"<>|\t", ".._a_b_______")]
    [InlineData("..", "__")]
    [InlineData("", "_")]
    [InlineData("Mk.2.", "Mk.2_")]
    [InlineData("nul.x", "_nul.x")]
    public void Names_are_safe_on_every_system(string name, string safe) => Assert.Equal(safe, CarPhotographer.SafeName(name));

    [Theory]
    [InlineData(2, 7, 4, 4)]
    [InlineData(3, 1, 3, 1)]
    [InlineData(0, 2, 1, 1)]
    public void Icon_and_banner_share_a_spot_and_each_screenshot_has_another(int candidates, int others, int screenshots, int fromOthers)
    {
        AddPhotographer(candidates, others);
        PhotoBridge.RequestPhotos(Request("../Car"));
        UntilDone();

        // Without candidates the icon falls back on the first spot, x = 0, which then counts as
        // the icon's.
        int iconSpots = Math.Max(candidates, 1);
        Assert.True(takenFrom[0] == takenFrom[1] && takenFrom[0] < iconSpots);
        Assert.Equal(screenshots + 1, takenFrom.Distinct().Count());
        // With three candidates and one other, the icon takes one spot and the three screenshots
        // take the other one and the two candidates left. With two and seven, all four come from
        // the others.
        Assert.Equal(fromOthers, takenFrom.Count(spot => spot >= iconSpots));
        Assert.Equal(
            ["banner.png 1024x500", "icon.png 512x512", .. Enumerable.Range(1, screenshots).Select(i => $"screen_0{i}.png 1920x1080")],
            PicturesIn(".._Car"));
    }

    [Fact]
    public void A_car_that_fails_is_reported_and_the_queue_goes_on()
    {
        AddPhotographer(candidates: 0, others: 0);
        PhotoBridge.RequestPhotos(Request("Lost"));
        UntilDone();
        Assert.Contains("[PhotoBridge] ERROR: No spots!", Logged);

        Scene.Add(new SceneObject("Spot", new CarPhotoSpot()));
        // A file of this name stands where the car's folder would go, so its photos cannot be
        // saved.
        File.WriteAllText(Path.Combine(output.FullName, "Blocked"), "");
        PhotoBridge.RequestPhotos(Request("Blocked"));
        PhotoBridge.RequestPhotos(Request("Next"));
        UntilDone();

        // The queue had run empty after Lost, so its failure is not counted among these two.
        Assert.Equal("ERROR: 1 of 2 cars failed", PhotoBridge.Status.message);
        Assert.Contains("Next", Assert.Single(Logged, line => line.Contains("Photos saved")));
        // The car that failed must be taken out of the scene as well.
        Assert.Null(Scene.FindNamed("Car"));
    }

    [Fact]
    public void An_icon_is_the_screen_without_its_margins()
    {
        Scene.Add(PhotoSets.IconMaker());
        Frames();
        PhotoBridge.RequestIcons(Request("A b"));
        UntilDone();

        Assert.Equal(["icon_A_b.png 1120x645"], PicturesIn(""));
        Assert.Equal("Done — 1 icons generated", PhotoBridge.Status.message);
    }

    [Fact]
    public void Without_a_look_up_every_car_is_counted_and_skipped()
    {
        PhotoBridge.FindCar = null;
        AddPhotographer(candidates: 1, others: 1);
        PhotoBridge.RequestPhotos(Request("a", "b", "c"));

        // Nothing is waited for: with no look-up the whole queue is finished within the request.
        Assert.Equal(("Done — 3 cars processed", 3), (PhotoBridge.Status.message, PhotoBridge.Status.queueTotal));
        Assert.Empty(output.GetFileSystemInfos());
    }

    [Theory]
    [InlineData(CarCatalogue.Hatchback)]
    [InlineData(CoupeWithCalipers)]
    [InlineData(CarCatalogue.Truck)]
    public void Every_spot_of_the_city_has_the_car_standing_in_frame(int index)
    {
        VehicleKit.DefineAssets();
        Scene.Add(PhotoSets.PhotoScene());

        // As the photographer does it: far from the origin, and after the frame's updates.
        Delay.Frame().Then(() => GameCars.Usage.Cars[index].carPrefab.Spawn(new Vector3(-130, 0, -340), Quaternion.Identity));
        Frames(2);
        var car = Scene.FindFirst<ZDR_CarController>()!.Owner;
        foreach (var spot in Scene.FindAll<CarPhotoSpot>())
        {
            car.Transform.SetPose(spot.carSpawnPoint!.Position, spot.carSpawnPoint.Rotation);
            Run(0.2f);
            // Moving the car leaves its wheels to find the ground, which the run before this gives
            // them time for.
            Assert.True(car.Require<ZDR_CarController>().isGrounded, spot.spotLabel);

            // Icons are square and screenshots 16:9, so each spot is judged at the shape of its
            // pictures.
            Screen.Resize(spot.isIconCandidate ? 900 : 1600, 900);
            var body = car.GetAllInChildren<MeshCollider>().SelectMany(hull => hull.Mesh!.Positions.ToArray().Select(hull.Transform.TransformPoint));
            // Dividing by the screen's size makes the frame run from 0 to 1 both ways, whatever
            // its shape.
            var seen = Bounds.Of([.. body.Select(point => spot.Require<Camera>().WorldToScreen(point) / new Vector3(Screen.Size, 1))]);
            // The hulls must lie wholly inside the frame and still fill more than a fifth of its
            // width.
            Assert.True(seen is { Min: { X: > 0, Y: > 0 }, Max: { X: < 1, Y: < 1 }, Size.X: > 0.2f }, $"{spot.spotLabel}: {seen}");
        }
    }

    Picture IPictureSource.Capture(Camera camera, int width, int height)
    {
        takenFrom.Add((int)camera.Transform.Position.X);
        return new Picture(width, height, new PackedColor[width * height]);
    }

    Picture IPictureSource.CaptureScreen() => new(Screen.Width, Screen.Height, new PackedColor[Screen.Width * Screen.Height]);

    private void AddPhotographer(int candidates, int others)
    {
        var camera = new Camera { Enabled = false };
        Scene.Add(new SceneObject("Photographer", camera, new CarPhotographer { photoCamera = camera }));
        // Candidates come first, at x from 0 up, so any x at or above their number belongs to
        // another spot.
        for (int i = 0; i < candidates + others; i++)
            Scene.Add(new SceneObject("Spot", new CarPhotoSpot { isIconCandidate = i < candidates }).At(i, 0, 0));

        Frames();
    }

    private PhotoRequest Request(params string[] cars) => new() { carGuids = [.. cars], outputFolder = output.FullName };

    private void UntilDone() =>
        RunUntil(() => PhotoBridge.Status is { busy: false, progress: 1 } status && status.queueDone == status.queueTotal, "the queue");

    /// <summary>
    /// Ordinal order keeps the list the same on each system, and only the size is read from each
    /// picture, not its pixels.
    /// </summary>
    private IEnumerable<string> PicturesIn(string folder) =>
        from path in Directory.GetFiles(Path.Combine(output.FullName, folder)).Order(StringComparer.Ordinal)
        let size = SKBitmap.DecodeBounds(path)
        select $"{Path.GetFileName(path)} {size.Width}x{size.Height}";
}
