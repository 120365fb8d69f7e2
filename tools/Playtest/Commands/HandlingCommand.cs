/*
 * Runs the handling trials of each chosen car and prints all its measures on one line under the
 * car's kind. Each measure that does not pass is also reported as a failure, and the loop carries
 * on with the next car.
 */
using System.Globalization;
using ZDRGame.Content.Cars;
using ZDRGame.Playtest.Handling;

namespace ZDRGame.Playtest.Commands;

/// <summary>Measures how each car drives, without a window, and fails on a figure outside its bounds.</summary>
internal sealed class HandlingCommand : ICommand
{
    public string Name => "handling";

    public string Usage => "[CAR...]   drive every car, or those with these indices, by key presses and check its figures";

    public void Run(string[] args, Report report)
    {
        int[] all = [.. Enumerable.Range(0, CarCatalogue.Specs.Count)];
        int[] chosen = args.Length == 0 ? all : [.. all.Where(index => args.Contains(index.ToString(CultureInfo.InvariantCulture)))];
        // Fewer cars than words means that some word matched no index, like the x in "0 x". The
        // cars that did match are still driven.
        if (chosen.Length < args.Length)
            report.Fail($"The cars are 0 to {all[^1]}.");

        foreach (int index in chosen)
        {
            string kind = CarCatalogue.Specs[index].Kind;
            var measures = new HandlingTrials(index).RunAll();
            report.Line(kind, string.Join(", ", measures));
            foreach (var measure in measures.Where(measure => !measure.Passes))
                report.Fail($"{kind}: {measure}");
        }
    }
}
