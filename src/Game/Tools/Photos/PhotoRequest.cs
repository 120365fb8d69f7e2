namespace ZDRGame.Game.Tools.Photos;

/// <summary>Asks a tool for pictures of some cars.</summary>
public sealed class PhotoRequest
{
    /// <summary>As <see cref="PhotoBridge.FindCar"/> knows them.</summary>
    public List<string> carGuids = [];

    /// <summary>Blank for the tool's own default.</summary>
    public string outputFolder = "";

    /// <summary>This and the session type are for whoever raises the request: the tools read neither.</summary>
    public bool autoExitPlayMode;

    public string sessionType = "promo";
}
