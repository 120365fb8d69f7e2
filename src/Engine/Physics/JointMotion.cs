namespace ZDRGame.Engine.Physics;

/// <summary>What a <see cref="Joint"/> allows along or about one axis.</summary>
public enum JointMotion
{
    Locked,
    Limited,
    Free,
}
