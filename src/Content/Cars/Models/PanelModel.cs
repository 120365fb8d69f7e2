namespace ZDRGame.Content.Cars.Models;

/// <summary>A part of the body that can come off, leaving a dark cavity.</summary>
/// <param name="Kind">Which part it is.</param>
/// <param name="Object">A child of the body, unrotated, with its origin on the hinge.</param>
/// <param name="Bounds">Around the part, in the space of <paramref name="Object"/>.</param>
/// <param name="HingeAxis">A positive turn about it opens a lid or a door, or lets a bumper droop.</param>
public sealed record PanelModel(PanelKind Kind, SceneObject Object, Bounds Bounds, Vector3 HingeAxis);
