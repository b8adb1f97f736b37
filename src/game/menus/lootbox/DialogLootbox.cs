/*
 * Runs one box from reset to claim. LootboxEnvironment opens the dialog, calls ResetLootbox, waits
 * for the chest to land and calls Setup, which makes the cards and pops the first. From then on
 * ProcessChestClicked moves NextCardIndex through Loot, one card a press, until a last press swaps
 * the chest for the claim buttons. Their handlers pay the payout stored by Setup and close the
 * dialog.
 */
namespace LunchPunch.Menus;

/// <summary>
/// Opens a loot box in front of the player: each press on the chest pops out the next card and shows how far it takes
/// its item, and after the last card the chest bursts and leaves the coin or gem bonus to claim, or for gems, to
/// multiply by an ad. The cards are the player's already; only the bonus is paid here, and only once.
/// </summary>
public sealed partial class DialogLootbox : Dialog
{
    /// <summary>
    /// LootboxLayout makes this many rests, and a card's index in Loot is also the index of its
    /// rest, so a box must not hold more cards than this.
    /// </summary>
    public const int MostCards = 4;

    /// <summary>The size of a card in the row, against its size when it comes out.</summary>
    public const float RestScale = 0.75f;

    public required Button ChestButton { get; init; }
    public required Text HeaderText { get; init; }
    public required Text GrantedCoinsText { get; init; }
    public required Func<WeaponCardLoot> LootCard { get; init; }
    public required LootboxEnvironment LootboxEnvironment { get; init; }
    public required RectNode[] EndCardPositions { get; init; }
    public required RectNode ItemDropPosition { get; init; }
    public required RectNode ItemPreviewPosition { get; init; }
    public required RectNode CoinBonusHolder { get; init; }
    public required Sprite CoinIcon { get; init; }
    public required Sprite GemsIcon { get; init; }
    public required Image CurrencyIcon { get; init; }
    public required Image Shining { get; init; }
    public required Image Background { get; init; }
    public Color GemShinning { get; init; } = Color.Hex(0xf869e2);
    public Color GemBackground { get; init; } = Color.Hex(0x5a2a9c);
    public Color CoinShining { get; init; } = Color.Hex(0xffd93b);
    public Color CoinBackground { get; init; } = Color.Hex(0x2f1a6b);
    public required ButtonAd WatchAdButton { get; init; }
    public required Text WatchAdGemsText { get; init; }
    public required CanvasGroup WatchAdCanvasGroup { get; init; }
    public required Button ClaimButton { get; init; }
    public required Text ClaimButtonText { get; init; }
    public required Image ClaimButtonImage { get; init; }
    /// <summary>
    /// Seconds before the claim button starts to fade in. It can be pressed half a second after
    /// that, so at 0.9 seconds with this default.
    /// </summary>
    public float ClaimFadeInDelay { get; init; } = 0.4f;
    public required Button NoThanksButton { get; init; }
    public required Text NoThanksButtonText { get; init; }
    /// <summary>
    /// How long the fade itself lasts; the wait before it is GameDatabase.Global.NoThanksDelay.
    /// </summary>
    public float NoThanksFadeInDelay { get; init; } = 1;

    /// <summary>The dialog's own clips; "Spit" bounces the chest as it lets a card go.</summary>
    public required ClipPlayer Animator { get; init; }

    /// <summary>
    /// Overshoots to 1.15 at 0.7 of the way, which is 0.21 seconds into a pop of 0.3, then settles
    /// at 1.
    /// </summary>
    public Curve ItemPopOutOfChestScale { get; init; } = new((0, 0), (0.7f, 1.15f), (1, 1));
    public Curve ItemPopOutOfChestPosition { get; init; } = new((0, 0), (0.6f, 0.92f), (1, 1));
    /// <summary>
    /// Eases the position as well as the scale on the way to the row.
    /// </summary>
    public Curve ItemMoveToEndPosScale { get; init; } = new((0, 0), (1, 1));
    public float ItemPopOutOfChestTimer { get; init; } = 0.3f;
    public float ItemMoveToEndPosTimer { get; init; } = 0.2f;

    public required MeshRenderer LootboxRenderer { get; init; }
    public required MeshRenderer LootboxLidRenderer { get; init; }
    public required Mesh SimpleLootboxMesh { get; init; }
    public required Mesh SimpleLootboxLidMesh { get; init; }
    public required Mesh BigLootboxMesh { get; init; }
    public required Mesh BigLootboxLidMesh { get; init; }
    public required Material SimpleLootboxMaterial { get; init; }
    public required Material BigLootboxMaterial { get; init; }

    /// <summary>The cards of this box in the order in which they pop; true for a weapon.</summary>
    public List<(bool IsWeapon, WeaponCardLoot Card)> Loot { get; } = [];

    /// <summary>
    /// The card that the next press pops; equal to Loot.Count once all are out.
    /// </summary>
    public int NextCardIndex { get; private set; }
    public int GrantedGems { get; private set; }
    public int GrantedCoins { get; private set; }
    /// <summary>
    /// Set by EnableWeaponDialogOpening before the dialog opens, so ResetLootbox must leave it
    /// alone.
    /// </summary>
    public bool CanRedirectToWeaponDialog { get; private set; } = true;
    /// <summary>
    /// Not cleared by ResetLootbox, so a redirect made after one box also rules it out after later
    /// ones.
    /// </summary>
    public bool RedirectedToWeaponsDialog { get; private set; }

    public void ChangeLootbox(bool bigBox)
    {
        var material = bigBox ? BigLootboxMaterial : SimpleLootboxMaterial;
        (LootboxRenderer.Material, LootboxLidRenderer.Material) = (material, material);
        LootboxRenderer.Mesh = bigBox ? BigLootboxMesh : SimpleLootboxMesh;
        LootboxLidRenderer.Mesh = bigBox ? BigLootboxLidMesh : SimpleLootboxLidMesh;
    }

    /// <summary>
    /// Runs twice for a box, in OnOpen and again from LootboxEnvironment before the chest falls, so
    /// it must be harmless to repeat. It also forgets the payout, and so must come before Setup,
    /// not after.
    /// </summary>
    public void ResetLootbox()
    {
        // Parked cards hang under their rests, which outlive the box, so clearing the list alone
        // would leave them in the row.
        foreach (var (_, card) in Loot)
            card.Node.Destroy();
        Loot.Clear();
        NextCardIndex = 0;
        (_payout, _claimed, _adUnderWay) = (null, false, false);
        foreach (var button in (Widget[])[ClaimButton, WatchAdButton, NoThanksButton])
        {
            // Stops the timer that PressableAfter ties to the button, which could otherwise make
            // it pressable too early in the next box.
            Tweens.Kill(button);
            button.Interactive = false;
        }

        ClaimButton.Node.SetActive(false);
        WatchAdButton.Node.SetActive(false);
        ChestButton.Node.SetActive(false);
        NoThanksButtonText.Node.SetActive(false);
        CoinBonusHolder.SetActive(false);
        // The fades run only towards 1, so each must start from transparent, with no delayed fade
        // left over from the last box.
        foreach (var faded in (ITinted[])[NoThanksButtonText, ClaimButtonText, ClaimButtonImage])
        {
            Tweens.Kill(faded);
            faded.Color = Color.White.WithAlpha(0);
        }

        Tweens.Kill(WatchAdCanvasGroup);
        WatchAdCanvasGroup.Alpha = 0;
    }

    /// <summary>
    /// Expects Loot to be empty and NextCardIndex to be 0, as ResetLootbox leaves them. The payout
    /// is only stored here and is paid on a claim.
    /// </summary>
    public void Setup(Loot loot)
    {
        (GrantedCoins, GrantedGems, _payout) = (loot.Coins, loot.Gems, loot.Bonus);
        // The index runs on through the three kinds: 2 weapons, 1 trinket and 1 pet take places 0
        // and 1, 2, and 3.
        int index = SetupCards(loot.Weapons, 0, weapons: true);
        index = SetupCards(loot.Trinkets, index, weapons: false);
        SetupCards(loot.Pets, index, weapons: false);
        for (int i = 0; i < EndCardPositions.Length; i++)
            EndCardPositions[i].SetActive(i < Loot.Count);

        ChestButton.Node.SetActive(true);
        WatchAdButton.Node.SetActive(false);
        ClaimButton.Node.SetActive(false);
        bool gems = GrantedGems > 0;
        Shining.Color = gems ? GemShinning : CoinShining;
        Background.Color = gems ? GemBackground : CoinBackground;
        // Pops the first card without a press.
        ProcessChestClicked();
        if (GrantedCoins + GrantedGems <= 0)
            EngineLog.Warning("Loot box must contain coins or gems");
    }

    /// <summary>Makes a card for every entry whose place has none yet, and tells where the next kind begins.</summary>
    public int SetupCards(List<EquipableLoot> loot, int index, bool weapons)
    {
        foreach (var entry in loot)
        {
            // After a reset, index and Loot.Count rise together and this is never true; it spares
            // the cards already made if Setup runs again without one.
            if (index < Loot.Count)
            {
                index++;
                continue;
            }

            var card = LootCard();
            var holder = ChestButton.Node.Parent!;
            holder.AddChild(card.Node);
            // The new card was added last, so the chest button is moved behind it in the order to
            // stay on top and go on catching presses.
            ChestButton.Node.SiblingIndex = holder.ChildCount - 1;
            card.RectTransform.AnchoredPosition = ItemDropPosition.AnchoredPosition;
            card.Node.SetActive(false);
            // Weapons have their own table; trinkets and pets share Equipables.
            if (weapons)
                card.Setup(GameDatabase.Global.Weapons[entry.Id], entry.CardsAmount);
            else
                card.Setup(GameDatabase.Global.Equipables[entry.Id], entry.CardsAmount);
            Loot.Add((weapons, card));
            index++;
        }

        return index;
    }

    /// <summary>
    /// With two cards, Setup pops card 0, the first press parks it and pops card 1, and the second
    /// press parks card 1 and shows the bonus.
    /// </summary>
    public void ProcessChestClicked()
    {
        if (NextCardIndex < Loot.Count)
        {
            // The first card comes from Setup, not from a press, and the chest does not spit for
            // it.
            if (NextCardIndex > 0)
                Animator.Play("Spit");
            PopNextLootCard(NextCardIndex);
            NextCardIndex++;
            return;
        }

        // The chest button is switched off below, so a further call cannot run the ending twice.
        if (!ChestButton.Node.IsActive)
            return;

        AnimateCardToEndPosition(NextCardIndex - 1);
        SetupLootBoxCurrency();
        ChestButton.Node.SetActive(false);
        // Coins, or gems with no extra on offer, get the one claim button; otherwise the ad and
        // "no thanks" buttons stand in its place.
        bool onlyClaim = GrantedGems <= 0 || Balance.Config.LootboxExtraGemsAmountAfterAdWatched <= 0;
        SetClaimButton(onlyClaim);
        SetWatchAdButton(!onlyClaim);
        SetNoThanksButton(!onlyClaim);
        LootboxEnvironment.ForceState(LootboxState.BeingDestroyed);
        The.Sounds.uiLootboxDestroy?.Play();
    }

    protected override void OnOpen()
    {
        ResetLootbox();
        The.Sounds.uiClaimOpen?.Play();
        The.Sounds.UiOverlayMuffleIn();
    }

    protected override void OnClose()
    {
        The.Sounds.UiOverlayMuffleOut();
        MainReferencer.Dialogs.DialogNavigation.RefreshTabItemsIndications();
        if (WeaponSystem.AnyWeaponUnlocked())
            return;

        The.Sounds.uiWeaponInfoClose?.Play();
        RedirectToWeapon();
    }

    /// <summary>
    /// Must run once: listeners added twice would pop two cards at a press. "No thanks" shares
    /// ClaimReward, since declining the ad still takes the plain bonus.
    /// </summary>
    public override void ConstructWidget()
    {
        ClaimButton.ClickEvent.AddListener(ClaimReward);
        NoThanksButton.ClickEvent.AddListener(ClaimReward);
        WatchAdButton.ClickEvent.AddListener(ClaimExtraGemsReward);
        ChestButton.ClickEvent.AddListener(ProcessChestClicked);
    }
}
