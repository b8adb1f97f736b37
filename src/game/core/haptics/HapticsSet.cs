/*
 * Groups haptic effects by use, into gameplay and controls, and offers one ready-made set.
 */
namespace LunchPunch.Core;

/// <summary>The vibrations that several layouts share.</summary>
public sealed record HapticsSet(HapticsSet.Gameplay gameplay, HapticsSet.Controls controls)
{
    /// <summary>
    /// Built once with the type's static state, so its readers share one instance.
    /// </summary>
    public static HapticsSet Standard { get; } = new(
        new Gameplay(new HapticEffect(HapticTypes.SoftImpact), new HapticEffect(HapticTypes.HeavyImpact)),
        new Controls(new HapticEffect(HapticTypes.Selection)));

    public sealed record Gameplay(HapticEffect OnCellSelected, HapticEffect OnShoutText);

    public sealed record Controls(HapticEffect DefaultSelectable);
}
