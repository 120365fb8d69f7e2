namespace ZDRGame.Content.Screens.Theme;

/// <summary>Marks a part of a control that stays readable while the rest is dimmed, such as the reason why it is.</summary>
public sealed class Undimmed : Component;
