namespace ZDRGame.Engine;

/// <summary>Opens web and store addresses outside the game.</summary>
public static class Links
{
    /// <summary>Hands an address to the system, and returns what went wrong or null. The host with a window sets it.</summary>
    public static Func<string, string?>? Opener { get; set; }

    /// <summary>Only http, https and market addresses are passed on. A failure is logged and does no harm.</summary>
    public static void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "market"))
            Log.Warning($"Refused to open \"{address}\": it is not a web or store address.");
        else if (Opener?.Invoke(uri.AbsoluteUri) is { } fault)
            Log.Warning($"Could not open {uri.AbsoluteUri}: {fault}");
    }
}
