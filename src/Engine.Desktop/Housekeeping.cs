using System.Runtime.InteropServices;
using ZDRGame.Engine.Desktop.Drawing;

namespace ZDRGame.Engine.Desktop;

/// <summary>
/// Clears away what the old scene leaves behind before the new one is built and again once it is built, and what the new one's
/// first drawing leaves straight after it.
/// Two scenes then never weigh on memory together, and the drive is spared a long collection.
/// </summary>
internal sealed class Housekeeping(Renderer renderer)
{
    /// <summary>A scene's first frame paints and compiles, and its second takes the photographs that the first asked for.</summary>
    private const int FramesToSettle = 2;

    private const long BytesWorthCollecting = 4 << 20;

    private int scene;
    private int prepared;
    private int framesInScene;
    private long collectedAtBytes;

    /// <summary>Between the old scene and the new: what the old one left is handed back before the new one is built.</summary>
    public void TidyBetweenScenes()
    {
        renderer.ReleaseMeshes();
        Collect();
    }

    /// <summary>
    /// Once the new scene is built, and before its first frame is run: what the old one drew with is handed back, and the
    /// largest of the new one's textures are painted and its scenery is cut into clusters while that frame runs.
    /// </summary>
    public void PrepareScene(string name)
    {
        prepared = Scene.Loads;
        renderer.LeaveScene();
        Collect();
        renderer.PaintAhead();
        renderer.CutAhead();
    }

    /// <summary>Before each frame is drawn. It does nothing but in the first moments of a scene.</summary>
    public void TidyAfterLoad()
    {
        if (scene != Scene.Loads)
        {
            (scene, framesInScene) = (Scene.Loads, 0);
            if (prepared != scene)
            {
                renderer.LeaveScene();
                Collect();
            }

            renderer.EnterScene();
            Collect();
        }
        else if (++framesInScene == FramesToSettle)
        {
            Collect();
        }
    }

    private void Collect()
    {
        if (GC.GetTotalAllocatedBytes() - collectedAtBytes > BytesWorthCollecting)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            collectedAtBytes = GC.GetTotalAllocatedBytes();
        }

        ReturnFreedNativeMemory();
    }

    /// <summary>The GNU C library keeps whatever the driver frees, unless it is asked to hand it back. Other systems need no asking.</summary>
    public static unsafe void ReturnFreedNativeMemory()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
