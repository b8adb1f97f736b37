namespace LunchPunch.State;

/// <summary>
/// The chest room between levels. Each visit brings a row of keys, one for each chest that the player may open, and
/// every chest gives coins, a few gems or a star towards the next fighter (or, once all are won, a pile of gems).
/// </summary>
public sealed partial class Vault : Managed
{
    public required AnimationController MainAnimation { get; init; }
    public required Clip ClipFlyIn { get; init; }
    public float DistanceBetweenKeys { get; init; } = 0.5f;
    public float ChestShineSpeed { get; init; } = 2;
    public float ChestShineDistance { get; init; } = 1;
    public float ChestShakeInterval { get; init; } = 1;
    public required VaultChestbox[] Chestboxes { get; init; }
    public required Func<ChestboxKey> KeyPrefab { get; init; }
    public required Node KeyGroup { get; init; }
    public required Node KeyGroupBackground { get; init; }

    /// <summary>Where a key leaves the row for its chest. Not in the key group, whose children end the shaking.</summary>
    public ParticleSystem? KeySpark { get; init; }

    public required Func<Node> RewardStarPrefab { get; init; }
    public required Func<Node> RewardGemPrefab { get; init; }

    /// <summary>The number of coins or of gems that a chest gives, shown over it; a test scene may go without.</summary>
    public Func<int, bool, Node>? RewardAmountPrefab { get; init; }

    public required Node RewardStarFlyToTransform { get; init; }
    public required VaultProgressWidget RewardProgress { get; init; }
    public required VaultSounds Sounds { get; init; }

    /// <summary>The chests react to taps.</summary>
    public bool Interactive { get; private set; }

    /// <summary>A fighter or the gem reward has been won in this visit, which brings no more stars.</summary>
    public bool MainRewardReceived { get; private set; }

    public List<ChestboxKey> Keys { get; } = [];

    /// <summary>The fighter that the stars go to.</summary>
    public int CurrentFighterId { get; private set; }

    /// <summary>The more-keys ad has been offered for the present row of keys.</summary>
    public bool AdRewardSuggested { get; private set; }

    public bool StarReceived { get; private set; }

    /// <summary>The overlay of the main scene; a test scene has none.</summary>
    public DialogVault? VaultDialog { get; private set; }

    /// <summary>The visit is over, or is being left: a visit ends once, however many ways ask for it.</summary>
    public bool Leaving { get; private set; }

    public void SetupVault()
    {
        StopShaking();
        (Interactive, AdRewardSuggested, StarReceived, MainRewardReceived) = (false, false, false, false);
        (Leaving, _rewardDialogDue) = (false, false);
        MainAnimation.Animation.Rewind2();
        foreach (var chest in Chestboxes)
            chest.ResetChest();
        RegenerateKeys(Balance.Config.GrantedVaultKeys);
        ShowGoal();
    }

    public void FlyIn() => MainAnimation.Play(ClipFlyIn, () =>
    {
        Interactive = true;
        CreateChestShakeOrder();
        StartShaking();
    });

    /// <summary>The first key of the row that is not spent yet.</summary>
    public ChestboxKey? GetFreeKey() => Keys.Find(static key => !key.InUse);

    public bool WasAllChestOpened() => Chestboxes.Count(static chest => chest.Opening) == Chestboxes.Length;

    /// <summary>Marks the visit as left. False when it was left already, so the caller does nothing.</summary>
    public bool TryLeave()
    {
        if (Leaving)
            return false;

        Leaving = true;
        Interactive = false;
        StopShaking();
        return true;
    }

    protected override void Construct()
    {
        if (Chestboxes.Length == 0)
            EngineLog.Warning("<b>Chestboxes</b> array is empty");
        foreach (var chest in Chestboxes)
        {
            chest.OnClicked += OnChestboxClicked;
            chest.OnOpened += OnChestboxOpened;
        }

        VaultDialog = MainReferencer.IsPublished ? MainReferencer.Dialogs.DialogVault : null;
    }

    private void RegenerateKeys(int count)
    {
        foreach (var key in Keys)
            key.Node.Destroy();
        Keys.Clear();

        for (int i = 0; i < count; i++)
        {
            var key = KeyPrefab();
            key.Node.Name = $"{key.Node.Name}.{i}";
            KeyGroup.AddChild(key.Node).SetLayerDeep(KeyGroup.Layer);
            float x = DistanceBetweenKeys * i - DistanceBetweenKeys * (count - 1) * 0.5f;
            key.Node.LocalPosition = new Vector3(x, 0, 0);
            Keys.Add(key);
        }

        KeyGroupBackground.SetActive(true);
        AdRewardSuggested = false;
    }

    private void ShowGoal()
    {
        if (FighterSystem.UnlockedAllFighters())
        {
            RewardProgress.SetProgress(Game.VaultStarsCollected, Balance.Config.VaultStarRequirementForGemReward);
            RewardProgress.SetGemsVisuals();
            return;
        }

        CurrentFighterId = FighterSystem.GetFighterToUnlock();
        float required = FighterSystem.ProgressRequiredToUnlockNextFighter();
        RewardProgress.SetProgress(FighterSystem.FighterUnlockProgress, required);
        EngineLog.Info(FormattableString.Invariant(
            $"Fighter set to unlock <b>{CurrentFighterId}</b>. Progress is <b>{FighterSystem.FighterUnlockProgress}/{required}</b>"));
        RewardProgress.SetFighterVisuals(FighterSystem.Fighters[CurrentFighterId]);
    }
}
