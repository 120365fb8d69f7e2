namespace ZDRGame.Game.Garage.TimeOfDay;

/// <summary>The sun and the sky of one time of day.</summary>
public readonly record struct TimeParameters(float lightIntensity, Color lightColor, Sky skyboxMaterial);
