namespace ZDRGame.Vehicles.Cameras;

/// <summary>Keeps what only the driver can see, such as the mirror's camera, switched off unless the rig sits on this object.</summary>
public sealed class CockpitView(SceneObject seenFromHere) : Component
{
    protected override void OnUpdate() => seenFromHere.SetActive(GetInChildren<ZDR_Camera>() is not null);
}
