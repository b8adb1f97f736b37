namespace LunchPunch.Core;

/// <summary>Switches its object on or off by a value of the remote configuration.</summary>
public sealed class ObjectRemoteToggle : Component
{
    private const float SecondsBetweenChecks = 1;

    /// <summary>In a development run, ignore the remote value and do as <see cref="EnableObject"/> says.</summary>
    public bool EditorOverride;

    public RemoteValues RemoteValue;

    /// <summary>Whether the object is on when the value is 1. With any other value it is the opposite.</summary>
    public bool EnableObject = true;

    public enum RemoteValues
    {
        BloodVFX,
    }

    public void CheckToggle()
    {
        if (!QelKit.isInitialized)
            InvokeLater(CheckToggle, SecondsBetweenChecks);
        else if (RemoteValue == RemoteValues.BloodVFX)
            Node.SetActive(EnableObject == (Balance.Config.BloodVFX == 1));
    }

    protected override void OnWake()
    {
        if (EditorOverride && DeveloperSettings.IsDevelopmentRun)
        {
            Log.Scene($"Object <color=yellow><i>{Node.Name}</i></color> Has remote value "
                + $"<color=yellow><b>!{RemoteValue}!</b></color> override enabled!");
            Node.SetActive(EnableObject);
        }
        else
        {
            CheckToggle();
        }
    }
}
