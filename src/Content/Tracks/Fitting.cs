namespace ZDRGame.Content.Tracks;

/// <summary>Something that stands on or by a track, and is built with its scenery.</summary>
/// <param name="Distance">Metres along the track.</param>
internal sealed record Fitting(float Distance, Action<Station> Build);
