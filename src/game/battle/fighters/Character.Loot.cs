/*
 * Switches on the vault key and gem pouch an enemy carries, and throws the key when it is dropped.
 * The pouch's own bursting is left to GemPouch, which reads and clears HoldGemsPouch.
 */
namespace LunchPunch.Battle;

// What an enemy may carry.
public sealed partial class Character
{
    private const float KeyThrowHeight = 5;

    public required Node CharacterVaultKey { get; init; }

    public required GemPouch GemPouch { get; init; }

    /// <summary>Stays set after the key has been dropped.</summary>
    public bool HoldsVaultKey { get; private set; }

    public bool HoldGemsPouch { get; set; }

    public void EnableVaultKey()
    {
        HoldsVaultKey = true;
        CharacterVaultKey.SetActive(true);
        The.Sounds.VaultKeyAppear?.Play();
    }

    public void DropVaultKey()
    {
        if (!HoldsVaultKey)
            return;

        // Detached so that the key no longer moves with the fighter; it jumps for 0.5 s and is
        // destroyed at 0.7.
        CharacterVaultKey.SetParent(null);
        CharacterVaultKey.TweenJump(CharacterVaultKey.Position + Vector3.Up * KeyThrowHeight, 6, 0.5f)
            .Eased(Ease.OutBack);
        CharacterVaultKey.Destroy(0.7f);
    }

    public void EnableGemsPouch()
    {
        HoldGemsPouch = true;
        GemPouch.Node.SetActive(true);
        The.Sounds.GemPouchAppear?.Play();
    }
}
