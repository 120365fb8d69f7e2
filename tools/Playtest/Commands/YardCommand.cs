/*
 * Opens the proving ground with the chosen car on a stage in a window, then hands control to the
 * window's own loop.
 */
using System.Globalization;
using ZDRGame.Content.Cars;
using ZDRGame.Content.Yard;

namespace ZDRGame.Playtest.Commands;

/// <summary>Opens the proving ground in a window, to be driven by hand.</summary>
internal sealed class YardCommand : ICommand
{
    public string Name => "yard";

    public string Usage => "[CAR]   drive the car with this index round the proving ground, until the window is closed";

    public void Run(string[] args, Report report)
    {
        // No argument means car 0. Parsing as unsigned refuses negative numbers, so one comparison
        // completes the range check and the later cast to int cannot overflow.
        if (!uint.TryParse(args.FirstOrDefault("0"), CultureInfo.InvariantCulture, out uint car) || car >= CarCatalogue.Specs.Count)
        {
            report.Fail($"The cars are 0 to {CarCatalogue.Specs.Count - 1}.");
            return;
        }

        using var window = Stage.OpenWindow();
        using var stage = new Stage(window);
        YardScenes.Open((int)car);
        window.Run();
    }
}
