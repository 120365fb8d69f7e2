namespace ZDRGame.Game.Progress;

/// <summary>One car of the catalogue.</summary>
/// <param name="carPrefab">Its template, with the car controller on the root.</param>
/// <param name="carImage">Its picture, for buttons and signs.</param>
public sealed record GameCar(Template carPrefab, Texture? carImage = null)
{
    public string Name { get; init; } = "";
}
