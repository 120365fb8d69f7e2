namespace ZDRGame.Playtest.Bench;

/// <summary>A part of the benchmark. It gets a process of its own, in which nothing has been compiled, built or painted yet.</summary>
internal interface ITrial
{
    string Name { get; }

    /// <param name="launchedAt">The timestamp at which the process was asked for.</param>
    IEnumerable<Reading> Run(long launchedAt);
}
