namespace LunchPunch.Battle;

/// <summary>A throw, and the part of one ragdoll that takes it.</summary>
public readonly record struct ForceItems(RigidBody BodyPart, Vector3 Force, Vector3 Torque);
