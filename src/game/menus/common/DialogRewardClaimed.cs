/*
 * Shows an amount with the text, icon and sound of its currency. SetUpDialog must run before Open,
 * which plays the DialogShowSfx chosen there.
 */
namespace LunchPunch.Menus;

/// <summary>Tells the player of coins or gems. Whoever opens it grants them.</summary>
public sealed class DialogRewardClaimed : Dialog
{
    public required Text RewardAmountText { get; init; }
    public required Text RewardText { get; init; }
    public required Image RewardIcon { get; init; }
    public required Sprite CoinSprite { get; init; }
    public required Sprite GemsSprite { get; init; }
    public required SoundEffect CoinSoundSFX { get; init; }
    public required SoundEffect GemsSoundSFX { get; init; }

    public int RewardAmount { get; private set; }

    public bool IsGems { get; private set; }

    public void SetUpDialog(int rewardAmount, bool isGems)
    {
        (RewardAmount, IsGems) = (rewardAmount, isGems);
        DialogShowSfx = isGems ? GemsSoundSFX : CoinSoundSFX;
        // Gems are written as plain digits, while coins go through ToDesignatedString.
        RewardAmountText.Value = isGems ? $"{rewardAmount}" : rewardAmount.ToDesignatedString();
        RewardText.Value = QelKit.getLocalizedString(isGems ? "gems_claimed" : "coins_claimed");
        RewardIcon.Sprite = isGems ? GemsSprite : CoinSprite;
        // Comes after the sprite is set, because the native size is that of the sprite then shown.
        RewardIcon.SetNativeSize();
    }
}
