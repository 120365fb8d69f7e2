namespace ZDRGame.Engine.Desktop;

/// <summary>This machine cannot show the game. The message is one sentence for the player.</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);
