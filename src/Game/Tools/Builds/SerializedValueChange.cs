namespace ZDRGame.Game.Tools.Builds;

/// <summary>A new value for one property. Its <see cref="kind"/> says which of the values counts.</summary>
public sealed class SerializedValueChange
{
    public string propertyPath = "";
    public SerializedValueKind kind;
    public string stringValue = "";
    public int intValue;
    public float floatValue;
    public bool boolValue;
    public object? objectValue;
}
