/*
 * Builds the whole screen once and wires its parts into a DialogLootbox. One LootChest is shared:
 * LootboxRoomLayout places it in the room, its Spit clip goes to the dialog's Animator, and its
 * renderers go to the dialog so that ChangeLootbox can swap mesh and material. Positions that the
 * cards fly between are small empty boxes, named Drop and Preview, whose anchored positions the
 * dialog reads.
 */
using LunchPunch.Content;
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

/// <summary>
/// The loot box fills the screen: a washed backdrop with rays, the chest at the foot, the card that has just come out
/// held large in the middle, and the row of the box's cards along the top.
/// </summary>
public static class LootboxLayout
{
    /// <summary>
    /// The rays, glow, model and drop point are all offset from this, so the chest moves as a
    /// group.
    /// </summary>
    private const float ChestY = -360;
    private const float PreviewY = 140;
    private const float RowY = 600;
    /// <summary>
    /// 300 * 0.75 = 225, the width of a parked card. Four rests and three gaps of 28 make a row 984
    /// wide.
    /// </summary>
    private const float RestWidth = LootCardLayout.Width * DialogLootbox.RestScale;
    private const float RestGap = 28;
    private const float ChestPixelsPerUnit = 260;

    public static DialogLootbox Build()
    {
        var chest = new LootChest();
        var room = LootboxRoomLayout.Build(chest);
        // Separate from the clip player in LootboxEnvironment, which runs the chest's fall, idling
        // and destruction.
        var spit = new Node("Spit").With(new ClipPlayer(chest.Spit));
        // A row, so that however many are in use, they stand in the middle.
        var rests = Enumerable.Range(0, DialogLootbox.MostCards)
            .Select(i => Box().Sized(RestWidth, LootCardLayout.Height * DialogLootbox.RestScale).Named($"Card rest {i + 1}"))
            .ToArray();

        // Order matters, as later children lie on top. The chest button comes last and is
        // stretched, so a press anywhere pops a card, and it must be switched off before the
        // buttons beneath can be used. Claim and the ad button overlap (-785 to -615 against -735
        // to -545), which works because ProcessChestClicked shows only one of them.
        var frame = Sheet(
            Wash(Color.Hex(0x2f1a6b)).Out(out var background).Blocking(),
            Picture(Surfaces.Fade).Tinted(Palette.Night).Stretched().Tilted(180),
            Rays(1500).At(0, ChestY + 260).Spinning(12).Out(out var shining),
            Glow(900, Palette.Gold.WithAlpha(0.5f)).At(0, ChestY + 120),
            Row(rests).Spaced(RestGap).At(0, RowY),
            Model(room.Node, ChestPixelsPerUnit).At(0, ChestY - 140),
            Model(spit, 1),
            Box().Sized(10).At(0, ChestY + 120).Named("Drop").OutNode(out var drop),
            Box().Sized(10).At(0, PreviewY).Named("Preview").OutNode(out var preview),
            Bonus(out var header, out var amount, out var icon).At(0, PreviewY).OutNode(out var bonus),
            Button("lootbox_claim").Sized(560, 170).At(0, -700).Named("Claim").Out(out var claim),
            AdFace(Row(Icon(Icons.Gem, 90), Readout("", TextSize.Title).Out(out var adGems)).Spaced(16))
                .Sized(600, 190)
                .AsAdButton(new ButtonAdClaimExtraGems())
                .Named("Extra gems").At(0, -640).Out(out var watchAd),
            Label("lootbox_no_thanks", 48).Sized(480, 110).At(0, -840).Out(out var noThanksText).AsButton()
                .Named("No thanks").Out(out var noThanks),
            Box(Label("lootbox_tap", TextSize.Large).At(0, -560).Pulsing(0.08f, 1.2f))
                .Stretched().AsButton().Named("Chest").Out(out var chestButton));
        // As the dialog shows, the rays grow from 0.4 to full size in half a second.
        frame.Show.Scale(shining.RectNode, (0, 0.4f), (0.5f, 1, Ease.OutBack));
        // Lets the ad button fade as a whole, face and texts together, through the one alpha that
        // SetWatchAdButton tweens.
        var watchAdGroup = watchAd.Node.Add(new CanvasGroup());
        return frame.AsDialog(new DialogLootbox
        {
            ChestButton = chestButton,
            HeaderText = header,
            GrantedCoinsText = amount,
            LootCard = LootCardLayout.Build,
            LootboxEnvironment = room,
            EndCardPositions = rests,
            ItemDropPosition = drop,
            ItemPreviewPosition = preview,
            CoinBonusHolder = bonus,
            CoinIcon = Icons.Coin,
            GemsIcon = Icons.Gem,
            CurrencyIcon = icon,
            Shining = shining,
            Background = background,
            WatchAdButton = watchAd,
            WatchAdGemsText = adGems,
            WatchAdCanvasGroup = watchAdGroup,
            ClaimButton = claim,
            ClaimButtonText = claim.Node.FindBelow<Text>()!,
            ClaimButtonImage = claim.Node.Get<Image>()!,
            NoThanksButton = noThanks,
            NoThanksButtonText = noThanksText,
            Animator = spit.Get<ClipPlayer>()!,
            LootboxRenderer = chest.Body,
            LootboxLidRenderer = chest.LidRenderer,
            SimpleLootboxMesh = LootChest.SimpleBodyShape,
            SimpleLootboxLidMesh = LootChest.SimpleLidShape,
            BigLootboxMesh = LootChest.BigBodyShape,
            BigLootboxLidMesh = LootChest.BigLidShape,
            SimpleLootboxMaterial = LootChest.SimpleMaterial,
            BigLootboxMaterial = LootChest.BigMaterial,
        });
    }

    /// <summary>
    /// The texts are blank and the coin is only a first picture: SetupLootBoxCurrency sets all
    /// three for each box. The rays and glow sit in a box of size 10, so that they spread behind
    /// the column while taking up almost no room in it.
    /// </summary>
    private static RectNode Bonus(out Text header, out Text amount, out Image icon) =>
        Column(
                Box(Rays(760, Palette.Gold.WithAlpha(0.6f)).Spinning(-16), Glow(520)).Sized(10),
                Ribbon(Readout("", TextSize.Title).Out(out header), Tone.Reward).Sized(620, 140),
                Icon(Icons.Coin, 260).Bobbing(0.04f, 1.8f).Out(out icon),
                Readout("", TextSize.Huge, TextStyles.Gold).Out(out amount))
            .Spaced(24);
}
