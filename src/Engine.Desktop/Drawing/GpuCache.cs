using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>Keeps the driver's copy of each asset for as long as the game keeps the asset.</summary>
internal sealed class GpuCache<TAsset, TCopy> where TAsset : class where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TCopy> byAsset = [];
    private readonly List<(WeakReference<TAsset> Asset, TCopy Copy)> all = [];
    private int sweptAtCollection;

    public int Count => all.Count;

    public bool TryGet(TAsset asset, [NotNullWhen(true)] out TCopy? copy) => byAsset.TryGetValue(asset, out copy);

    public TCopy Add(TAsset asset, TCopy copy)
    {
        byAsset.Add(asset, copy);
        all.Add((new WeakReference<TAsset>(asset), copy));
        return copy;
    }

    /// <summary>Frees the copies of the assets that are not needed, and of those that have been collected.</summary>
    public void Release(Func<TAsset, bool> isNeeded)
    {
        for (int i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].Asset.TryGetTarget(out var asset))
            {
                if (isNeeded(asset))
                    continue;

                byAsset.Remove(asset);
            }

            all[i].Copy.Dispose();
            all[i] = all[^1];
            all.RemoveAt(all.Count - 1);
        }
    }

    /// <summary>Frees the copies of assets that have been collected. It must run on the thread that draws.</summary>
    public void ReleaseDead()
    {
        if (sweptAtCollection == GC.CollectionCount(0))
            return;

        sweptAtCollection = GC.CollectionCount(0);
        Release(isNeeded: _ => true);
    }
}
