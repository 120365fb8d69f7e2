using ZDRGame.Content.Levels;
using ZDRGame.Game.City.Points;
using ZDRGame.Game.Scenes;
using ZDRGame.Playtest.Driving;

namespace ZDRGame.Playtest;

// Getting about the open city.
public partial class GameDriver
{
    public GameDriver UntilInCity() => Until(() => HasArrived && Scene.FindFirst<LevelPointFinder>() is not null, "the open city");

    /// <summary>Sets the car down at rest, to save the way there.</summary>
    public GameDriver PutCarAt(Vector3 ground, float heading) => PutCarAt(ground, Rotations.Euler(0, heading, 0)).Run(0.5f);

    /// <summary>The same on any slope, and without waiting for the car to settle.</summary>
    public GameDriver PutCarAt(Vector3 ground, Quaternion rotation)
    {
        (Car.rigid.Velocity, Car.rigid.AngularVelocity) = (default, default);
        Car.Transform.SetPose(ground + rotation.Rotate(Vector3.UnitY * 0.05f), rotation);
        return this;
    }

    /// <summary>Drives along a line from its start, on the keyboard, to its end or until something holds. The car rolls on from there.</summary>
    public GameDriver DriveAlong(Polyline line, float kmh, Func<bool>? until = null)
    {
        PutCarAt(line.Start, line.HeadingAt(0));
        var driver = new RoadDriver(Car, new RouteLeg(line, kmh));
        Until(() =>
        {
            driver.Drive();
            return driver.IsDone || until?.Invoke() == true;
        }, "the end of the line", timeout: 20 + line.Length / 4);

        DrivingKeys.LetGo();
        return Frames();
    }

    /// <summary>Drives slowly up to a place from some metres behind it, and stops there.</summary>
    public GameDriver PullUpAt(SpawnPose place, float from = 14)
    {
        var line = new Polyline([place.Position - place.Rotation.Rotate(Vector3.UnitZ * from), place.Position]);
        return DriveAlong(line, kmh: 14).Hold(2, Key.Space);
    }
}
