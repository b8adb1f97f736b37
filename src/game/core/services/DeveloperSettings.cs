namespace LunchPunch.Core;

/// <summary>
/// A developer's own switches: the "developer" block of a configuration file, whose keys are these names. A
/// configuration that has the block makes a development run, as a development build is one.
/// </summary>
/// <remarks>
/// A development run is what the game takes for a developer's desk: it logs every trace, writes the debug copies of
/// the save, lets a remote switch's override and <see cref="OverrideRemote"/> win over the server, and keeps its
/// analytics off the SDK.
/// </remarks>
public sealed class DeveloperSettings
{
    /// <summary>Plays the board in the mode of <see cref="OverrideMatchThree"/> whatever the server says, and keeps the
    /// server's level tuning out.</summary>
    public bool OverrideRemote;

    /// <summary>True for swap mode.</summary>
    public bool OverrideMatchThree;

    /// <summary>The block of the running configuration, or none.</summary>
    public static DeveloperSettings? Current { get; set; }

    public static bool IsDevelopmentRun => Host.IsDevelopmentBuild || Current is not null;
}
