namespace LunchPunch.Core;

/// <summary>Lowers the graphics quality on a weak device.</summary>
public sealed class QualityAdjuster : Managed
{
    /// <summary>In megabytes. A device needs more than this.</summary>
    public const int MIN_MEMORY = 2048;

    /// <inheritdoc cref="MIN_MEMORY"/>
    public const int MIN_GFX_MEMORY = 768;

    public int PoorSettingsId = 1;
    public string[] SLOW_GPUS = ["Adreno (TM) 308"];

    public static bool WasQualityReduced { get; set; }

    public bool HasSlowGPU() => SLOW_GPUS.Contains(Graphics.DeviceName);

    protected override void Construct()
    {
        if (Device.SystemMemory > MIN_MEMORY && Device.GraphicsMemory > MIN_GFX_MEMORY && !HasSlowGPU())
            return;

        Graphics.QualityLevel = PoorSettingsId;
        WasQualityReduced = true;
    }
}
