namespace ZDRGame.Playtest.Shots;

/// <summary>Some screenshots on one subject. Every class that implements this is found by <c>./playtest shots</c>.</summary>
internal interface IShotSet
{
    IEnumerable<Shot> Shots { get; }
}
