namespace ZDRGame.Engine.Storage;

/// <summary>The store on disk, with a second copy to fall back on. Writing happens off the game thread.</summary>
internal sealed class PrefsFile(string folder)
{
    private readonly string mainPath = Path.Combine(folder, "preferences.json");
    private readonly string backupPath = Path.Combine(folder, "preferences.backup.json");
    private Task writing = Task.CompletedTask;
    private Dictionary<string, object>? unsaved;
    private bool mayWrite = true;
    private bool hasReportedFailure;

    public Dictionary<string, object> Load()
    {
        // The file is only ever replaced, never removed: without one this is a first run, or the player wants a fresh start.
        if (!File.Exists(mainPath))
            return [];

        if (ReadOrSetAside(mainPath) is { } values)
            return values;

        var backup = File.Exists(backupPath) ? ReadOrSetAside(backupPath) : null;
        Log.Warning(backup is null ? "There is no good copy of the saved game: starting afresh." : "Using the last good copy of the saved game.");
        SaveInBackground(new Dictionary<string, object>(backup ?? []));
        return backup ?? [];
    }

    public void SaveInBackground(Dictionary<string, object> snapshot)
    {
        // A slow disk skips to the newest snapshot rather than falling behind.
        Volatile.Write(ref unsaved, snapshot);
        writing = writing.ContinueWith(_ => WriteUnsaved(), TaskScheduler.Default);
    }

    /// <summary>Waits for the writing, and has one more try at a snapshot that could not be written.</summary>
    public void Finish()
    {
        writing.Wait();
        WriteUnsaved();
    }

    private static void Replace(string path, byte[] contents)
    {
        string draft = path + ".tmp";
        using (var stream = File.Create(draft))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    private Dictionary<string, object>? ReadOrSetAside(string path)
    {
        try
        {
            if (PrefsFormat.Read(File.ReadAllText(path)) is { } values)
                return values;

            string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
            File.Copy(path, aside);
            Log.Warning($"{Path.GetFileName(path)} is damaged and has been set aside as {Path.GetFileName(aside)}.");
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            // What could be neither read nor kept must not be overwritten.
            mayWrite = false;
            ReportFailure(fault);
        }

        return null;
    }

    private void WriteUnsaved()
    {
        if (!mayWrite || Interlocked.Exchange(ref unsaved, null) is not { } snapshot)
            return;

        try
        {
            byte[] contents = PrefsFormat.Write(snapshot);
            Directory.CreateDirectory(folder);
            Replace(mainPath, contents);
            Replace(backupPath, contents);
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            Interlocked.CompareExchange(ref unsaved, snapshot, null);
            ReportFailure(fault);
        }
    }

    private void ReportFailure(Exception fault)
    {
        if (!hasReportedFailure)
            Log.Error($"Progress cannot be saved in {folder}: {fault.Message}");

        hasReportedFailure = true;
    }
}
