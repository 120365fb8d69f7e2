namespace ZDRGame.Engine.Objects;

/// <summary>Chainable setters, so that an object tree can be written as one expression.</summary>
public static class Authoring
{
    public static SceneObject At(this SceneObject target, Vector3 localPosition)
    {
        target.Transform.LocalPosition = localPosition;
        return target;
    }

    public static SceneObject At(this SceneObject target, float x, float y, float z) => target.At(new Vector3(x, y, z));

    public static SceneObject Turned(this SceneObject target, Quaternion localRotation)
    {
        target.Transform.LocalRotation = localRotation;
        return target;
    }

    /// <summary>Euler angles in degrees.</summary>
    public static SceneObject Turned(this SceneObject target, float x, float y, float z) => target.Turned(Rotations.Euler(x, y, z));

    public static SceneObject Scaled(this SceneObject target, Vector3 localScale)
    {
        target.Transform.LocalScale = localScale;
        return target;
    }

    public static SceneObject Scaled(this SceneObject target, float factor) => target.Scaled(new Vector3(factor));

    public static SceneObject Tagged(this SceneObject target, string tag)
    {
        target.Tag = tag;
        return target;
    }

    /// <summary>Puts the object and everything now below it on a layer.</summary>
    public static SceneObject OnLayer(this SceneObject target, int layer)
    {
        foreach (var member in target.SelfAndDescendants())
            member.Layer = layer;

        return target;
    }

    public static SceneObject Hidden(this SceneObject target)
    {
        target.SetActive(false);
        return target;
    }

    /// <summary>Names a part in the middle of an expression, for wiring it later.</summary>
    public static T As<T>(this T part, out T name) where T : IObjectPart => name = part;
}
