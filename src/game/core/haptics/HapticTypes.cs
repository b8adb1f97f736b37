/*
 * Names the vibration kinds that NativeHaptics.Play turns into timings; None plays nothing.
 */
namespace LunchPunch.Core;

public enum HapticTypes
{
    None,
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}
