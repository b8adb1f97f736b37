namespace LunchPunch.Core;

/// <summary>
/// A developer's own switches: the "developer" block of a configuration file, whose keys are these names. A
/// configuration that has the block makes a development run, as a development build is one.
/// </summary>
public sealed class DeveloperSettings
{
    /// <summary>Plays the board in the mode of <see cref="OverrideMatchThree"/> whatever the server says, and keeps the
    /// server's level tuning out.</summary>
    public bool OverrideRemote;

    /// <summary>True for swap mode.</summary>
    public bool OverrideMatchThree;

    /// <summary>The block of the running configuration, or none.</summary>
    public static DeveloperSettings? Current { get; set; }

    /// <summary>The one test of a developer's desk; docs/configuration.md lists what it changes.</summary>
    public static bool IsDevelopmentRun => Host.IsDevelopmentBuild || Current is not null;
}
