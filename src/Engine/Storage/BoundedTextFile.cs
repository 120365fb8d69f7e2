using System.Text;

namespace ZDRGame.Engine.Storage;

/// <summary>
/// Lines appended to a file that cannot grow without end: when it is full it becomes the one older file beside it and a new
/// one begins. A line that cannot be written is dropped, since no record is worth disturbing play for.
/// </summary>
public sealed class BoundedTextFile(string path, int maxBytes = 512 * 1024)
{
    private readonly Lock gate = new();

    /// <summary>False when the line was dropped. The next one tries again.</summary>
    public bool AppendLine(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            try
            {
                var existing = new FileInfo(path);
                if (!existing.Exists)
                    existing.Directory?.Create();
                else if (existing.Length + bytes.Length > maxBytes)
                    File.Move(path, Path.ChangeExtension(path, ".old" + existing.Extension), overwrite: true);

                File.AppendAllBytes(path, bytes);
                return true;
            }
            catch (Exception fault) when (Disk.IsFault(fault))
            {
                return false;
            }
        }
    }
}
