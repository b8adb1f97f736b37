/*
 * Pairs a vibration kind with a type; Haptics.PlayEffect plays only Generic ones.
 */
namespace LunchPunch.Core;

public sealed record HapticEffect(
    HapticTypes Generic = HapticTypes.SoftImpact, HapticEffect.Type EffectType = HapticEffect.Type.Generic)
{
    public enum Type
    {
        Generic,
        Custom,
    }
}
