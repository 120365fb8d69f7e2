namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>
/// The optional parts of the surface shader, each a definition of the same name there. Software OpenGL runs both sides of every
/// branch, so each combination in use is compiled on its own.
/// </summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1 << 0,
    Lit = 1 << 1,
    Shiny = 1 << 2,
    EmissionMapped = 1 << 3,
    CutOut = 1 << 4,
    Blended = 1 << 5,
    Painted = 1 << 6,
    Shadowed = 1 << 7,
    SoftShadows = 1 << 8,
    StreetLit = 1 << 9,

    /// <summary>Haze worked out at the corners of each triangle, and not for each pixel.</summary>
    HazedAtCorners = 1 << 10,
}
