namespace ZDRGame.Engine.Graphics;

/// <summary>Keeps its object's forward axis pointing away from the main camera, so that a flat picture is never seen edge on.</summary>
public sealed class Billboard : Component
{
    protected override void OnAfterFrame()
    {
        if (Camera.Main is { } camera)
            Transform.Rotation = Rotations.Look(Transform.Position - camera.Transform.Position);
    }
}
