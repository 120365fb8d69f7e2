namespace ZDRGame.Engine.Storage;

public static class Disk
{
    /// <summary>The game's folder under the user's local application data (<c>XDG_DATA_HOME</c> on Linux).</summary>
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "ZDRDrive");

    /// <summary>Whether an exception is the disk's doing (full, read-only, locked) rather than a bug.</summary>
    public static bool IsFault(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
