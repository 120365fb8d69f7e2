using ZDRGame.Engine.Desktop.Drawing;

namespace ZDRGame.Engine.Desktop;

/// <summary>
/// Building and first drawing a scene leaves much behind. Clearing it away at once frees the old scene's meshes and textures in
/// the driver too, and spares the drive a long collection.
/// </summary>
internal sealed class Housekeeping(Renderer renderer)
{
    private const long BytesWorthTidying = 4 << 20;
    private const float LoadSeconds = 0.5f;

    private long tidiedAtBytes;

    /// <summary>Once a frame. It does nothing but in the first moments of a scene.</summary>
    public void TidyAfterLoad()
    {
        if (Time.SinceSceneLoad > LoadSeconds || GC.GetTotalAllocatedBytes() - tidiedAtBytes < BytesWorthTidying)
            return;

        renderer.ReleaseMeshes();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        tidiedAtBytes = GC.GetTotalAllocatedBytes();
    }
}
