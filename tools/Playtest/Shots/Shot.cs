namespace ZDRGame.Playtest.Shots;

/// <summary>A named screenshot.</summary>
/// <param name="Arrange">Takes a freshly started engine to the moment of the picture.</param>
internal sealed record Shot(string Name, Action<Stage> Arrange);
