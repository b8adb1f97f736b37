namespace LunchPunch.State;

/// <summary>Runs the vault on its own, for a look at it: Space sets it up and flies it in again.</summary>
public sealed class VaultManager : SceneManager
{
    public required Vault Vault { get; init; }

    public override void FirstStart() => Replay();

    public override void FirstUpdate()
    {
        if (Keyboard.WentDown(Key.Space))
            Replay();
    }

    private void Replay()
    {
        Vault.SetupVault();
        Vault.FlyIn();
    }
}
