namespace ZDRGame.Playtest.Mischief;

/// <summary>Gets from wherever the game stands to the garage's main screen, by nothing but clicks on the screen's own buttons.</summary>
public static class WayHome
{
    private const float Patience = 120;
    private const float SecondsBetweenClicks = 0.6f;

    /// <summary>What a player would try, best first. Any other button gets its turn once these have been tried in vain.</summary>
    private static readonly string[] exits =
        ["Garage", "Accept", "Agree", "Collect", "Close", "Done", "No thanks", "Later", "Back", "Claim", "Pause", "Continue"];

    /// <exception cref="InvalidOperationException">No buttons led there.</exception>
    public static void Follow(GameDriver game, Logbook? logbook = null)
    {
        var tried = new Tally();
        for (float spent = 0; !IsHome(game); spent += SecondsBetweenClicks)
        {
            if (spent > Patience)
                throw new InvalidOperationException($"No buttons led back to the garage. Tried: {tried}. {game.DescribeScreen()}");

            if (ClickTarget.All().Where(target => target.Control is Button).MinBy(target => Cost(target.Widget.Name, tried)) is { } best)
            {
                tried.Add(best.Widget.Name);
                logbook?.NoteClick(best, "go home by");
                InputQueue.Click(best.Point);
            }

            game.Run(SecondsBetweenClicks);
        }

        if (Time.Scale != 1)
            throw new InvalidOperationException($"Time runs at a scale of {Time.Scale} in the garage.");
    }

    private static bool IsHome(GameDriver game) => game.IsInGarage && game.CanClick("Settings") && game.CanClick("Next car");

    private static int Cost(string button, Tally tried) =>
        2 * tried[button] + (Array.IndexOf(exits, button) is >= 0 and var rank ? rank : 2 * exits.Length);
}
