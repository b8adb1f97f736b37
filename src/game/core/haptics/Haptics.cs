namespace LunchPunch.Core;

/// <summary>The player's vibration switch.</summary>
public static class Haptics
{
    /// <summary>The player once switched vibration on, so a weak device no longer switches it off for them.</summary>
    public static bool ChoseToKeepHaptics { get; private set; }

    public static bool Enabled { get; private set; } = true;

    /// <summary>Nothing needs setting up ahead: the vibrator is looked for at its first use.</summary>
    public static void Initialize()
    {
    }

    public static bool IsEnabled() => Enabled;

    public static void Enable(bool doEnable, bool stopActive = false)
    {
        ChoseToKeepHaptics |= doEnable;
        Enabled = doEnable;
        if (stopActive)
            NativeHaptics.StopAll();
    }

    public static void PlayEffect(HapticEffect? effect)
    {
        if (!Enabled || effect is null)
            return;

        if (effect.EffectType == HapticEffect.Type.Generic)
            NativeHaptics.Play(effect.Generic);
        else
            EngineLog.Warning($"Unsupported haptic effect type: {effect.EffectType}");
    }
}
