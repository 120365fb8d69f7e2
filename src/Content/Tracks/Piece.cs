namespace ZDRGame.Content.Tracks;

/// <summary>Adds a stretch to a track, or changes how what follows is built. <see cref="Pieces"/> has them all.</summary>
internal delegate void Piece(TrackBuilder track);
