namespace LunchPunch.Battle;

/// <summary>Writes the version into its node's text, with the player's test segment if there is one.</summary>
public sealed class VersionNumber : Component
{
    public static string GetVersionString() =>
        QelKit.remoteConfig.runtime.segment is var segment and not 0 ? $"v{Host.Version}.{segment}" : $"v{Host.Version}";

    protected override void OnStart() => Node.Require<Text>().Value = GetVersionString();
}
