/*
 * Builds the overlay that presents an outfit on a fighter model, with its picture, a caption and
 * the answers. Build makes the model first, because its node goes into the layout and its
 * CharacterCustomisation goes to DialogClaimOutfit, which dresses it.
 */
using LunchPunch.Content;
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

public static class ClaimOutfitLayout
{
    /// <summary>
    /// Degrees of turn about the vertical axis.
    /// </summary>
    private const float TowardsThePlayer = 160;

    /// <summary>
    /// The claim and wear buttons lie on the same spot, which works because DialogClaimOutfit.Open
    /// shows one and hides the other.
    /// </summary>
    public static DialogClaimOutfit Build()
    {
        var model = FighterLayout.BuildDisplay();
        model.Node.LocalEuler = new Vector3(0, TowardsThePlayer, 0);
        return Overlay(Palette.Blackout,
                Rays(1250).At(0, 90),
                Glow(900).At(0, 90),
                Model(model.Node, 260).At(0, -300),
                Card(Rarity.Epic, Icon(null).Stretched(22).Out(out var picture)).Tilted(-9).At(360, -200),
                Ribbon(Readout("", TextSize.Title).Out(out var caption), Tone.Premium).Sized(1000, 180).At(0, 690),
                AdFace(Label("outfit_claim", TextSize.Large)).AsAdButton(new ButtonAdClaimOutfit()).At(0, -520).Out(out var claim),
                Button("outfit_wear").Sized(540, 170).At(0, -520).Out(out var wear),
                TextButton(Readout().Out(out var refusal)).At(0, -700).Out(out var refuse))
            .AsDialog(new DialogClaimOutfit
            {
                DressableCharacter = model.CharacterCustomisation,
                Outfit = picture,
                NewOutfitText = caption,
                ClaimButton = claim,
                UseButton = wear,
                NoButton = refuse,
                NoActionText = refusal,
            });
    }
}
