namespace ZDRGame.Content.Sounds;

/// <summary>What gives an engine its character.</summary>
/// <param name="Cylinders">Firings to a cycle.</param>
/// <param name="Firings">Firings a second at pitch 1, about half way up the rev range.</param>
/// <param name="Burble">0..1: how unevenly the cylinders reach the tailpipe. A boxer and a big V8 have much of it.</param>
/// <param name="Pipe">The exhaust's lowest resonance in hertz.</param>
/// <param name="Rasp">0..1: the share of rushing gas in each firing.</param>
/// <param name="Clatter">0..1: the knock of a diesel.</param>
internal sealed record EngineBuild(int Cylinders, float Firings, float Burble, float Pipe, float Rasp, float Clatter = 0);
