namespace LunchPunch.Battle;

/// <summary>Shows or hides its node on one kind of phone, and leaves it alone everywhere else.</summary>
public sealed class PlatformOption : Component
{
    public enum PlatformChoice
    {
        Android,
        IOS,
    }

    public enum ChoiceType
    {
        Enable,
        Disable,
    }

    public PlatformChoice ChosenPlatform { get; init; }

    public ChoiceType ChosenType { get; init; }

    protected override void OnWake()
    {
        if (ChosenPlatform == PlatformChoice.Android ? OperatingSystem.IsAndroid() : OperatingSystem.IsIOS())
            Node.SetActive(ChosenType == ChoiceType.Enable);
    }
}
