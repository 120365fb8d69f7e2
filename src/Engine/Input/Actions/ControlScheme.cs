namespace ZDRGame.Engine.Input.Actions;

/// <summary>A family of devices, and the group under which its bindings are listed.</summary>
public sealed record ControlScheme(string Name, string BindingGroup);
