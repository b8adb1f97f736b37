namespace LunchPunch.Battle;

/// <summary>Hides its node from players to whom the privacy-consent rules do not apply.</summary>
public sealed class GDPRState : Component
{
    protected override void OnStart()
    {
        if (QelKit.isGdprApplicable() != true)
            Node.SetActive(false);
    }
}
