using ZDRGame.Game.Progress;

namespace ZDRGame.Game.Tools.Photos;

/// <summary>What the two photo tools share: a queue of requests, served car by car, that outlasts a car that fails.</summary>
public abstract class CarPictureTool : Component
{
    protected const float KeepProgress = -1;

    /// <summary>The strictest system's list, so that the files can be moved to any other.</summary>
    private const string ForbiddenInNames = "<>:\"/\\|?*";

    private static readonly string[] deviceNames =
        ["CON", "PRN", "AUX", "NUL", .. "123456789".SelectMany(digit => new[] { $"COM{digit}", $"LPT{digit}" })];

    private readonly Queue<PhotoRequest> _queue = [];
    private bool _busy;
    private int total;
    private int failures;

    protected abstract string DefaultFolder { get; }

    /// <summary>What the closing status counts.</summary>
    protected abstract string Outcome { get; }

    /// <summary>The name as one file or folder name that is good on every system, and that leads nowhere else.</summary>
    public static string SafeName(string name)
    {
        string safe = string.Concat(name.Select(letter =>
            char.IsControl(letter) || char.IsWhiteSpace(letter) || ForbiddenInNames.Contains(letter) ? '_' : letter));

        // Dots at the end are dropped by Windows, and dots alone name this folder or the one above.
        safe = safe.TrimEnd('.').PadRight(Math.Max(safe.Length, 1), '_');
        return deviceNames.Contains(safe.Split('.')[0], StringComparer.OrdinalIgnoreCase) ? "_" + safe : safe;
    }

    public void EnqueueRequest(PhotoRequest request)
    {
        _queue.Enqueue(request);
        PhotoBridge.Status.queueTotal = total = (_busy ? total : 0) + request.carGuids.Count;
        if (!_busy)
            StartRoutine(ServeQueue());
    }

    /// <summary>Takes the pictures of one car, which is number <paramref name="index"/>, from 0, of all that are queued.</summary>
    protected abstract IEnumerator<Wait> Serve(GameCar car, string folder, int index, int total);

    /// <summary>Writes a PNG file, or fails the car that is being served.</summary>
    /// <param name="picture">There is none without a window.</param>
    protected bool Save(Picture? picture, string path, bool withAlpha = false)
    {
        try
        {
            if (picture is null)
                Fail($"There is no window to draw {path} in.");

            picture?.SavePng(path, withAlpha);
            return picture is not null;
        }
        catch (Exception fault) when (Disk.IsFault(fault) || fault is ArgumentException)
        {
            Fail($"Cannot write {path}: {fault.Message}");
            return false;
        }
    }

    protected void Fail(string why)
    {
        failures++;
        PhotoBridge.SetStatus(PhotoBridge.ErrorPrefix + why, KeepProgress, busy: true);
    }

    private IEnumerator<Wait> ServeQueue()
    {
        int done = 0;
        (_busy, failures, PhotoBridge.Status.queueDone) = (true, 0, 0);
        while (_queue.TryDequeue(out var request))
        {
            string folder = string.IsNullOrWhiteSpace(request.outputFolder) ? DefaultFolder : request.outputFolder;
            foreach (string guid in request.carGuids)
            {
                if (PhotoBridge.FindCar?.Invoke(guid) is { } car)
                    yield return Wait.For(Serve(car, folder, done, total));

                PhotoBridge.Status.queueDone = ++done;
            }
        }

        _busy = false;
        string ending = failures == 0 ? $"Done — {done} {Outcome}" : $"{PhotoBridge.ErrorPrefix}{failures} of {done} cars failed";
        PhotoBridge.SetStatus(ending, 1, busy: false);
    }
}
