namespace LunchPunch.Core;

/// <summary>Writes the game's version into the text on its node.</summary>
public sealed class VersionTag : Managed
{
    protected override void Construct() => Node.Require<Text>().Value = Host.Version;
}
