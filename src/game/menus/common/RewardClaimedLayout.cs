/*
 * Builds the reward overlay and hands its changeable parts to DialogRewardClaimed. Out captures
 * the title, amount and picture while the tree is built, so the dialog's fields point at the very
 * elements on screen. Both texts start empty and the picture starts as the coin pile.
 */
using LunchPunch.Content;
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

public static class RewardClaimedLayout
{
    /// <summary>
    /// Revealing names the heap, the sum and the button; the dialog receives sprites and sounds for
    /// both coins and gems.
    /// </summary>
    public static DialogRewardClaimed Build() =>
        Overlay(
                Rays(1200).At(0, 140),
                Glow(760).At(0, 140),
                Ribbon(Readout("", TextSize.Title).Out(out var title), Tone.Reward).Sized(900, 180).At(0, 600),
                Box(Picture(Icons.CoinPile).Bobbing().Out(out var prize)).Scaled(2.1f).At(0, 170).Out(out var heap),
                Sparkles(620, 520).At(0, 170),
                Row(Readout("+", 150, TextStyles.Gold), Readout("", 150, TextStyles.Gold).Out(out var amount))
                    .Spaced(0).At(0, -190).Out(out var sum),
                Box(Button("reward_collect").Sized(540, 170).Closing()).At(0, -480).Out(out var collect))
            .Revealing(heap, sum, collect)
            .AsDialog(new DialogRewardClaimed
            {
                RewardAmountText = amount,
                RewardText = title,
                RewardIcon = prize,
                CoinSprite = Icons.CoinPile,
                GemsSprite = Icons.GemPile,
                CoinSoundSFX = ResultSounds.Coins,
                GemsSoundSFX = ResultSounds.Gems,
            });
}
