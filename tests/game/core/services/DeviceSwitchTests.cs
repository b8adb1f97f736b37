/*
 * Checks two components that adapt the game to its surroundings: QualityAdjuster, which lowers the
 * quality on weak hardware as soon as its node joins the stage, and ObjectRemoteToggle, which
 * shows or hides its node by a remote value once the SDK has started.
 */
namespace LunchPunch.Tests.Core;

public sealed class DeviceSwitchTests : GameRun
{
    /// <summary>
    /// One weak trait is enough. The limits themselves, 2048 and 768, count as weak, and the chip
    /// name must match in case.
    /// </summary>
    [Theory]
    [InlineData(2049, 769, "adreno (tm) 308", false)]
    [InlineData(2048, 769, "", true)]
    [InlineData(2049, 768, "", true)]
    [InlineData(2049, 769, "Adreno (TM) 308", true)]
    public void AWeakDeviceGetsThePoorQuality(int memory, int graphicsMemory, string chip, bool reduced)
    {
        (Device.SystemMemory, Device.GraphicsMemory, Graphics.DeviceName) = (memory, graphicsMemory, chip);

        Stage.Add(new Node().With(new QualityAdjuster()));

        Assert.Equal((reduced, reduced ? 1 : 0), (QualityAdjuster.WasQualityReduced, Graphics.QualityLevel));
    }

    /// <summary>
    /// The node shows when EnableObject agrees with BloodVFX being exactly 1, so a 2 acts like a 0.
    /// </summary>
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(0, false, true)]
    public void ARemoteToggleWaitsForTheSdk(int bloodVfx, bool enableObject, bool shown)
    {
        Balance.Config.BloodVFX = bloodVfx;
        var node = Stage.Add(new Node().With(new ObjectRemoteToggle { EnableObject = enableObject }));
        Run(2.5f);
        Assert.True(node.IsActive);

        StartSdk();
        Run(1);

        Assert.Equal(shown, node.IsActive);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void OnlyADevelopmentRunTakesTheTogglesOverride(bool developmentBuild, bool developerBlock, bool waits)
    {
        Host.IsDevelopmentBuild = developmentBuild;
        DeveloperSettings.Current = developerBlock ? new DeveloperSettings() : null;

        var node = Stage.Add(new Node("Blood").With(new ObjectRemoteToggle { EditorOverride = true, EnableObject = false }));

        // In a development run the override hides the node at once, without an SDK; otherwise it
        // stays active and nothing is logged.
        Assert.Equal(waits, node.IsActive);
        Assert.Equal(waits ? [] : ["[scene]Object <color=yellow><i>Blood</i></color> Has remote value "
            + "<color=yellow><b>!BloodVFX!</b></color> override enabled!"], Logged.Infos);
    }
}
