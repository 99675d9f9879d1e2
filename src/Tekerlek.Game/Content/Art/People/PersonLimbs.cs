using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.People;

/// <summary>
/// The parts of a person a walk moves: the whole figure (which tips about the feet), the head, and each arm
/// and leg, which turn about the shoulder or the hip.
/// </summary>
public readonly record struct PersonLimbs(Transform Figure, Transform Head, Transform LeftArm, Transform RightArm, Transform LeftLeg, Transform RightLeg);
