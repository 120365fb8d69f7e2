namespace ZDRGame.Content.Levels;

/// <summary>Level ground as large as the city.</summary>
internal static class OpenGround
{
    public static SceneObject Create() => new MeshBuilder(Material.Matt(Color.Grey(0.35f))).Ground(default, new Vector2(1400)).ToModel()
        .Object("Ground").With(new BoxCollider(new Vector3(1400, 2, 1400), -Vector3.UnitY));
}
