namespace LunchPunch.Battle;

/// <summary>Keeps its node hidden unless the remote configuration, given time to arrive, switches debugging on.</summary>
public sealed class DebugObject : Managed
{
    private const float ConfigurationWait = 3;

    protected override void Construct()
    {
        Node.SetActive(false);
        InvokeLater(LateCheck, ConfigurationWait);
    }

    private void LateCheck() => Node.SetActive(Balance.Config.EnableDebug != 0);
}
