namespace LunchPunch.Battle;

/// <summary>
/// How a killing blow throws an enemy. The player's fighter is thrown the opposite way on every axis.
/// </summary>
/// <param name="Force">An impulse.</param>
/// <param name="CoreBodyPart">The place in <see cref="Ragdoll.CoreBody"/> of the part that is struck.</param>
public readonly record struct ForceVariation(Vector3 Force, Vector3 Torque = default, int CoreBodyPart = 1);
