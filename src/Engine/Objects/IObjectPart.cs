namespace ZDRGame.Engine.Objects;

/// <summary>What an object is built from: components and child objects.</summary>
public interface IObjectPart
{
    /// <summary>Makes this a part of <paramref name="owner"/>. Callers use <see cref="SceneObject.Add{T}"/>.</summary>
    void AttachTo(SceneObject owner);
}
