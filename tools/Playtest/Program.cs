/*
 * Runs the command named by the first argument, passing it the rest; exits with 2 for a missing or
 * unknown name, otherwise with the report's code.
 */
using ZDRGame.Playtest;
using ZDRGame.Playtest.Commands;

var commands = Discovery.All<ICommand>();
if (args.Length == 0 || commands.FirstOrDefault(each => each.Name == args[0]) is not { } command)
{
    Console.Error.WriteLine("Usage:");
    foreach (var each in commands)
        Console.Error.WriteLine($"  ./playtest {each.Name} {each.Usage}");

    return 2;
}

using var report = new Report(Console.Out);
Log.Guard(() => command.Run(args[1..], report), $"the command {command.Name}");
return report.Finish();
