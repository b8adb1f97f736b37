namespace LunchPunch.Menus;

/// <summary>Shows the key that an enemy dropped among those that the vault takes. The fight waits for it.</summary>
public sealed class DialogVaultKey : Dialog
{
    /// <summary>The clip for the key that completes the set.</summary>
    public const string ShowOpened = "ShowOpened";

    public required Node[] KeysHolders { get; init; }
    public required RectNode[] Keys { get; init; }
    public required ParticleSystem KeyGainEffect { get; init; }
    public required Button CloseButton { get; init; }

    private static int NewestKey => Game.CollectedVaultKeys - 1;

    public void Open()
    {
        SetVisualKeyAmount();
        bool allKeys = Game.CollectedVaultKeys >= Balance.Config.GrantedVaultKeys;
        (allKeys ? The.Sounds.vaultKeyDialogOpen : The.Sounds.vaultKeyDialogSimple)?.Play();
        The.Sounds.MuffleDipSeqMusic(0.1f, 3);
        Open(allKeys ? ShowOpened : DefaultShowTransitionClipName);
    }

    /// <summary>Pops the newest key into its slot. The opening clips call it.</summary>
    public void ShowKeys()
    {
        SetVisualKeyAmount();

        // The configuration may ask for more keys than there are slots.
        var key = Keys[Math.Clamp(NewestKey, 0, Keys.Length - 1)];
        KeyGainEffect.Node.Position = key.Position;
        KeyGainEffect.Play();
        key.TweenScale(1, 0.2f).Eased(Ease.OutBack);
        The.Sounds.vaultKeyDialogKeyAppear?.Play();
    }

    public void CloseVaultDialog() => Close();

    protected override void OnCloseOver() => MainManager.Inst.ContinueEnemyDieSequence(instant: true);

    private void SetVisualKeyAmount()
    {
        for (int i = 0; i < KeysHolders.Length; i++)
        {
            KeysHolders[i].SetActive(i < Balance.Config.GrantedVaultKeys);
            Keys[i].LocalScale = i < NewestKey ? Vector3.One : Vector3.Zero;
        }
    }
}
