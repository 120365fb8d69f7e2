/*
 * Takes pictures of cars by running a photo tool's scene in a window until its queue is done. Run
 * sorts the names it is given into known and unknown, and Serve sets up the stage, raises the
 * request and steps frames. Subclasses supply the scene and the way to raise the request. Progress
 * comes back through the static PhotoBridge and the log.
 */
using System.Globalization;
using ZDRGame.Content.Cars;
using ZDRGame.Content.Cars.Kit;
using ZDRGame.Game.Progress;
using ZDRGame.Game.Tools.Photos;

namespace ZDRGame.Playtest.Commands;

/// <summary>Drives one of the game's photo tools: it supplies the look-up, raises the request and prints each new status.</summary>
internal abstract class CarPicturesCommand : ICommand
{
    private const float MostSecondsForACar = 10;

    public abstract string Name { get; }

    public abstract string Usage { get; }

    public void Run(string[] args, Report report)
    {
        string carNames = string.Join(' ', GameCars.Usage.Cars.Select(car => car.Name));
        if (args.Length == 0 || string.IsNullOrWhiteSpace(args[0]))
        {
            report.Fail($"Give a folder, and any of: {carNames}");
            return;
        }

        // Without names every car is taken. Unknown names fail one by one, yet the known ones are
        // still photographed.
        var isKnown = (args.Length > 1 ? args[1..] : GameCars.Usage.Cars.Select(car => car.Name)).ToLookup(name => FindCar(name) is not null);
        foreach (string unknown in isKnown[false])
            report.Fail($"There is no car \"{unknown}\". Give indices, or any of: {carNames}");

        if (isKnown[true].Any())
            Serve(new PhotoRequest { outputFolder = args[0], carGuids = [.. isKnown[true]] }, report);
    }

    protected abstract SceneObject BuildScene();

    protected abstract void Raise(PhotoRequest request);

    /// <summary>
    /// A number is always taken as an index from 0, and one out of range gives null.
    /// </summary>
    private static GameCar? FindCar(string nameOrIndex) => int.TryParse(nameOrIndex, CultureInfo.InvariantCulture, out int index)
        ? GameCars.Usage.Cars.ElementAtOrDefault(index)
        : GameCars.Usage.Cars.FirstOrDefault(car => car.Name.Equals(nameOrIndex, StringComparison.OrdinalIgnoreCase));

    private void Serve(PhotoRequest request, Report report)
    {
        using var window = Stage.OpenWindow();
        using var stage = new Stage(window);
        VehicleKit.DefineAssets();
        PhotoBridge.FindCar = FindCar;
        Scene.Add(BuildScene());
        // The scene gets one frame before the request is raised.
        stage.Run(Stage.FrameTime);

        Log.Written += PrintStatus;
        Raise(request);
        // The allowance adds up: 10 seconds for the first car, 30 once two are done, so quick cars
        // leave time for slow ones.
        while (PhotoBridge.Status.queueDone < PhotoBridge.Status.queueTotal && !HasStalled())
            stage.Run(Stage.FrameTime);

        Log.Written -= PrintStatus;

        // An exception, which the report has from the log, ends the tool's routine without a last status.
        bool HasStalled() => Time.Clock > MostSecondsForACar * (PhotoBridge.Status.queueDone + 1);

        void PrintStatus(LogLevel level, string logged)
        {
            var status = PhotoBridge.Status;
            // Only a line that repeats the current status passes, which keeps the game's other log
            // output out of the report.
            if (logged != PhotoBridge.LogPrefix + status.message)
                return;

            if (status.message.StartsWith(PhotoBridge.ErrorPrefix, StringComparison.Ordinal))
                report.Fail(status.message[PhotoBridge.ErrorPrefix.Length..]);
            else
                report.Line($"{(int)(status.progress * 100),3}%", status.message);
        }
    }
}
