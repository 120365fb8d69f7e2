using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.Wheels;

/// <summary>Holds the scene's tyre marks, one renderer for each kind of ground.</summary>
public sealed class SkidmarksManager : ZDR_Singleton<SkidmarksManager>
{
    /// <summary>By ground index; null for a ground that takes no marks.</summary>
    public Skidmarks?[] skidmarks = [];

    /// <summary>By ground index: the last index handed out.</summary>
    public int[] skidmarksIndexes = [];

    /// <summary>
    /// Returns the index to pass with the wheel's next point, or -1 on a ground that takes no marks. An index counts only on
    /// the ground that gave it: a wheel that comes onto another starts a new strip.
    /// </summary>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, float width, int lastIndex, int groundIndex)
    {
        if (skidmarks.ElementAtOrDefault(groundIndex) is not { } marks)
            return Skidmarks.NoStrip;

        return skidmarksIndexes[groundIndex] = marks.AddSkidMark(pos, normal, intensity, width, lastIndex);
    }

    public void CleanSkidmarks()
    {
        foreach (var marks in skidmarks)
            marks?.Clean();
    }

    public void CleanSkidmarks(int index) => skidmarks.ElementAtOrDefault(index)?.Clean();

    // Not left to the first run: a manager is often made by the very wheel that has the first mark for it.
    protected override void OnCreate()
    {
        skidmarks = [.. GroundMaterials.Instance.frictions.Select(SpawnRenderer)];
        skidmarksIndexes = new int[skidmarks.Length];
    }

    private Skidmarks? SpawnRenderer(GroundMaterials.GroundMaterialFrictions ground)
    {
        if (ground.skidmark?.Spawn(Vector3.Zero, Quaternion.Identity, Transform) is not { } marks)
            return null;

        marks.Name += $"_{ground.groundMaterial?.Name}";
        return marks.Require<Skidmarks>();
    }
}
