/*
 * Builds the vault's overlay from a caption, an ad offer and a leave button, and hands them to
 * DialogVault. Its EnableRewardAd shows either the caption or the other two, depending on whether
 * a free key is left.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

/// <summary>The vault's overlay leaves the room in view: a caption under the chests, or more keys and the way out.</summary>
public static class VaultDialogLayout
{
    private const float OfferY = -640;

    public static DialogVault Build()
    {
        // The caption at -872, 136 tall, and the leave button at -830 take up the same space, so
        // they must not be shown together.
        var frame = Sheet(
            Ribbon("vault_choose_chest", Tone.Reward).Sized(640, 136).At(0, -872).Bobbing(0.06f, 1.6f).Out(out var caption),
            AdFace(Row(
                        Icon(Icons.Key, 110).Tilted(-20),
                        Column(Label("vault_more_keys", TextSize.Large), Readout("", TextSize.Title).Out(out var plus))
                            .Spaced(0))
                    .Spaced(18))
                .Sized(640, 210)
                .AsAdButton(new ButtonAdMoreChests { ButtonText = plus })
                .OnClick((DialogVault dialog) => dialog.GenerateMoreKeys())
                .Named("More keys").At(0, OfferY).Out(out var moreKeys),
            TextButton(Label("vault_leave", 48)).OnClick((DialogVault dialog) => dialog.ExitVault())
                .Named("Leave").At(0, -830).Out(out var leave));
        return frame.AsDialog(new DialogVault
        {
            ExitButton = leave.Node,
            ChooseCaseTextRect = caption.RectNode,
            MoreChestRewardButton = moreKeys.Node,
        });
    }
}
