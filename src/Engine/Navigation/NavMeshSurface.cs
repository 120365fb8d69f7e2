namespace ZDRGame.Engine.Navigation;

/// <summary>Puts a <see cref="NavMesh"/>, given in world space, at the disposal of the scene's agents. The last one enabled counts.</summary>
public sealed class NavMeshSurface(NavMesh mesh) : Component
{
    private static readonly List<NavMesh> active = [];

    internal static NavMesh? Current => active is [.., var last] ? last : null;

    protected override void OnEnable() => active.Add(mesh);

    protected override void OnDisable() => active.Remove(mesh);
}
