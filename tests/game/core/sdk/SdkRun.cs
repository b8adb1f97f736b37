namespace LunchPunch.Tests.Core;

/// <summary>A run in which the test can speak for the SDK's native half.</summary>
public abstract class SdkRun : GameRun
{
    protected void Deliver(string configuration)
    {
        DataFolder.WriteText("update.json", configuration);
        Phone.Sdk.Callback.onRemoteConfigUpdated("update.json");
        Step(2);
    }

    protected List<string?> ReportedErrors() =>
        [.. Tracked.Where(tracked => tracked.Name == "qk_vordle_exception").Select(tracked => tracked["extra1"])];
}
