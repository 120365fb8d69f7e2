namespace ZDRGame.Game.Garage;

/// <summary>Opens a web page, or the game's page in the store.</summary>
public sealed class LinkButton(string link) : Component
{
    private readonly string _link = link;

    public void Open() => Links.Open(_link);

    public void OpenRatePage() => Links.Open($"market://details?id={Application.Identifier}");
}
