namespace LunchPunch.Battle;

public sealed partial class Environment
{
    /// <summary>How the backdrop of a level is laid out.</summary>
    public enum EnvironmentType
    {
        Endless,
        Start,
        End,
    }
}
