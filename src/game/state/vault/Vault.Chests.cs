namespace LunchPunch.State;

// A tap on a chest, and what comes out of it.
public sealed partial class Vault
{
    private const float KeyCheckDelay = 0.01f;
    private const float ExitAfterMainReward = 0.5f;
    private const float ExitAfterLastChest = 1.5f;
    private const int FirstChestStarChance = 50;
    private const float GemsProgressDelay = 1.2f;
    private const float RewardScale = 0.3f;
    private const float RewardHeight = 1.379f;
    private const float RewardRise = 1.5f;
    private const float RewardLifetime = 1.7f;
    private const float StarFlightDelay = 0.8f;
    private const float StarFlightSeconds = 0.8f;
    private static readonly Vector3 CoinsBelowChest = new(0, -0.4f, -0.6f);

    // The amount stands in front of the open lid, clear of what rises from the chest, long enough to be read. Over a
    // side chest it leans towards the middle, so that it stays on a narrow screen.
    private static readonly Vector3 AmountOverChest = new(0, 1.2f, -0.9f);
    private const float AmountLean = 0.35f;
    private const float AmountRise = 0.7f;
    private const float AmountSeconds = 1.6f;

    /// <summary>A fighter's or the gems' dialog is still to come, or on the screen, and the visit waits for it.</summary>
    private bool _rewardDialogDue;

    private static int StarChanceBeforeFirstStar(int attempts) => attempts == 0 ? FirstChestStarChance : 100;

    private void OnChestboxClicked(VaultChestbox chest)
    {
        if (chest.Opened || chest.Opening || !Interactive)
            return;

        if (GetFreeKey() is not { } key)
        {
            chest.ShakeChest();
            The.Sounds.vaultChestShake?.Play();
            return;
        }

        if (KeySpark is { } spark)
        {
            spark.Node.Position = key.Node.Position;
            spark.Play();
        }

        chest.Open(key);
        key.GetTo(Vector3.Zero, 0);
        key.Node.SetActive(false);
    }

    private void OnChestboxOpened(VaultChestbox chest)
    {
        var (coins, gems, delay) = Game.CalculateRandomChestboxAward();
        if (!MainRewardReceived && RollsStar())
            GiveStar(chest, delay);
        else
            GiveCurrency(chest, coins, gems);

        com.tween.DelayedAction(KeyCheckDelay, CheckKeys);
        Game.SaveData(true, true);
    }

    private bool RollsStar()
    {
        int chance = MissionSystem.OpenedVault
            ? Balance.Config.ChanceToReceiveShardInChestFirst
            : StarChanceBeforeFirstStar(AttemptsToOpen++);
        bool candidate = Game.RollChance(chance) || WasAllChestOpened();
        if (FighterSystem.UnlockedAllFighters() || !StarReceived)
            return candidate;

        return Game.RollChance(Balance.Config.ChanceToReceiveShardInChest);
    }

    private void GiveStar(VaultChestbox chest, float delay)
    {
        (StarReceived, MissionSystem.OpenedVault) = (true, true);
        if (FighterSystem.UnlockedAllFighters())
            AddGemsProgress(GemsProgressDelay);
        else
            AddFighterProgress(delay);

        var star = RisingReward(RewardStarPrefab(), chest);
        star.TweenJump(RewardStarFlyToTransform.Position, 1, StarFlightSeconds).After(StarFlightDelay)
            .OnComplete(() => RewardProgress.Celebrate());
        chest.CoinBounceParticleObject.Node.SetActive(false);
        Sounds.StarRises.Play();
    }

    private void GiveCurrency(VaultChestbox chest, int coins, int gems)
    {
        chest.CoinBounceParticleObject.Node.SetActive(false);
        if (Game.RollChance(Balance.Config.VaultGemDropChance))
        {
            AnalyticsManager.RegisterHardIncome(gems, CurrencySystem.Gems, "vault");
            CurrencySystem.AddGems(gems);
            RisingReward(RewardGemPrefab(), chest);
            ShowAmount(chest, gems, isGems: true);
            Sounds.GemRises.Play();
            return;
        }

        chest.CoinBounceParticleObject.Node.SetActive(true);
        chest.CoinBounceParticleObject.Play();
        AnalyticsManager.RegisterSoftIncome(coins, CurrencySystem.Coins, "vault");
        ScrollingCoin.DisplayCoin(chest.Node.Position + CoinsBelowChest, coins, 0);
        ShowAmount(chest, coins, isGems: false);
    }

    /// <summary>The amount that the chest gives pops up over it, and shrinks away once it has been read.</summary>
    private void ShowAmount(VaultChestbox chest, int amount, bool isGems)
    {
        if (RewardAmountPrefab is null)
            return;

        var label = RewardAmountPrefab(amount, isGems);
        var start = chest.Node.Position + AmountOverChest + Vector3.Left * (chest.Node.Position.X * AmountLean);
        Node.AddChild(label).SetLayerDeep(Node.Layer);
        (label.Position, label.LocalScale) = (start, Vector3.Zero);
        label.TweenScale(1, 0.35f).Eased(Ease.OutBack);
        label.TweenPosition(start + Vector3.Up * AmountRise, AmountSeconds).Eased(Ease.OutCubic);
        label.TweenScale(0, 0.25f).Eased(Ease.InBack).After(AmountSeconds - 0.25f);
        label.Destroy(AmountSeconds);
    }

    /// <summary>A star or a gem that pops up out of the chest.</summary>
    private Node RisingReward(Node reward, VaultChestbox chest)
    {
        var start = chest.Node.Position + Vector3.Up * RewardHeight;
        Node.AddChild(reward).SetLayerDeep(Node.Layer);
        (reward.Position, reward.LocalScale) = (start, new Vector3(RewardScale));
        reward.TweenPosition(start + Vector3.Up * RewardRise, 0.5f).Eased(Ease.OutBack);
        reward.Destroy(RewardLifetime);
        return reward;
    }

    private void CheckKeys()
    {
        if (Leaving)
            return;

        if (GetFreeKey() is null && !WasAllChestOpened())
            VaultDialog?.EnableRewardAd(true);

        if (!WasAllChestOpened())
            return;

        KeyGroupBackground.SetActive(false);

        // The reward's dialog leads out of the vault itself, once it has been seen.
        if (!_rewardDialogDue)
            com.tween.DelayedAction(MainRewardReceived ? ExitAfterMainReward : ExitAfterLastChest, Leave);
    }

    private void Leave()
    {
        if (VaultDialog is { } dialog)
            dialog.ExitVault();
        else
            TryLeave();
    }
}
