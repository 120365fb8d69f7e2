namespace ZDRGame.Game.Tools.Builds;

/// <summary>The type of a <see cref="SerializedValueChange"/>.</summary>
public enum SerializedValueKind
{
    String,
    Int,
    Float,
    Bool,
    ObjectReference,
}
