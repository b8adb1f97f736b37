/*
 * Tests the screen where fighters are paged through and outfits are tried on, bought and worn.
 * Tests open it with its tab and tap cards through ClickCard, which first scrolls the card into
 * reach. What is worn for good is read from FighterSystem, and what is only tried on from the
 * player character's skin, so the two can be told apart. Several tests leave the screen or restart
 * the game to see which of the two remains.
 */
namespace LunchPunch.Tests.Menus;

public sealed class FightersScreenTests : GameRun
{
    /// <summary>
    /// The fighter's index, used alike for the pages, FighterSystem and the game database.
    /// </summary>
    private const int Frankie = 0;

    private static DialogFighters Screen => Dialogs.DialogFighters;

    private static FighterPage ShownPage => Screen.GetCurrentFighterPage();

    [Fact]
    public void AnOutfitBoughtForGemsIsWornInTheNextFightAndAfterARestart()
    {
        BootToHome(SaveAt(6, gems: 1000));
        OpenScreen();
        var card = ShownPage.OutfitCards[7];
        // While the outfit is locked its card shows the price in gems; once owned, the same text
        // reads OWNED.
        Assert.Equal(("160", true), (card.DynamicText.Text.Value, card.Lock.IsActive));

        ClickCard(card);
        Assert.True(Screen.BuyFighterWidget.Node.IsActive);
        Assert.Equal("Wear it for 160 gems", Screen.BuyFighterWidget.DynamicText.Value);
        this.Click(Screen.BuyFighterWidget.Node.FindNamed("Buy")!);
        AwaitShown(Dialogs.DialogClaimOutfit);

        // 1000 gems less the price of 160.
        Assert.Equal(840, CurrencySystem.Gems);
        Assert.True(FighterSystem.IsOutfitUnlocked(Frankie, 7));
        Assert.False(Screen.BuyFighterWidget.Node.IsActive);
        this.Click(Dialogs.DialogClaimOutfit.UseButton);
        Run(1);
        Assert.Equal(("OWNED", false), (card.DynamicText.Text.Value, card.Lock.IsActive));

        // From here on the outfit and the gems can only come from the save.
        Restart();
        AwaitHome();
        Assert.Equal((Frankie, 7, 840), (FighterSystem.CurrentFighterId, FighterSystem.CurrentOutfitId, CurrencySystem.Gems));
        StartLevel();
        Assert.Equal(Skin(7).TheSkin, Character.PlayerCharacter!.CharacterCustomisation.SkinThemes);
    }

    [Fact]
    public void AnOutfitEarnedByWinningAndClaimedByAdIsWornInTheNextFight()
    {
        WinALevelThatEarnsAnOutfit();
        // Read before the claim, since taking the outfit may move the next one on.
        var (fighter, outfit) = (FighterSystem.NextOutfitFighterId, FighterSystem.NextOutfitId);

        this.Click(Dialogs.DialogClaimOutfit.ClaimButton);
        FinishAd();
        RunUntil(() => IsShown(Dialogs.DialogGameWon));
        Assert.True(FighterSystem.IsOutfitUnlocked(fighter, outfit));

        Restart();
        AwaitHome();
        StartLevel();
        Assert.Equal((fighter, outfit), (FighterSystem.CurrentFighterId, FighterSystem.CurrentOutfitId));
        // Skin looks only among Frankie's outfits, so this check relies on the earned outfit being
        // one of them.
        Assert.Equal(Skin(outfit).TheSkin, Character.PlayerCharacter!.CharacterCustomisation.SkinThemes);
    }

    [Fact]
    public void TooFewGemsSayJustThatAndAnOutfitThatCanBeNeitherWornNorBoughtIsOnlyTriedOn()
    {
        BootToHome(SaveAt(6, gems: 100));
        OpenScreen();

        // Outfit 6 is for sale but costs more than the 100 gems here, so the buy button is there
        // to press and the purchase must fail without taking any.
        ClickCard(ShownPage.OutfitCards[6]);
        this.Click(Screen.BuyFighterWidget.Node.FindNamed("Buy")!);
        Run(0.5f);
        Assert.Single(Flow.UIFxGroup.FindAllBelow<ScrollingFail>(), fail => fail.MyText.Value == "Not enough gems!");
        Assert.Equal((100, false), (CurrencySystem.Gems, FighterSystem.IsOutfitUnlocked(Frankie, 6)));

        // One earned by winning levels, and not won yet.
        ClickCard(ShownPage.OutfitCards[2]);
        Assert.Equal((false, true), (Screen.BuyFighterWidget.Node.IsActive, Screen.FighterLock.IsActive));
        // Trying on changes the character's look but not the equipped outfit, which is still
        // number 0.
        Assert.Equal(0, FighterSystem.CurrentOutfitId);
        this.Click(Screen.FighterLock);
        Assert.Equal("Play the game to unlock more outfits", ((OutfitLock)Screen.FighterLock.Require<Button>()).InformationalText.Value);

        // A press on the tab of the open screen closes it, and the character changes back to the
        // equipped outfit.
        PressTab(DialogNavigation.FightersTab);
        Assert.Equal(Skin(0).TheSkin, Character.PlayerCharacter!.CharacterCustomisation.SkinThemes);
    }

    [Theory]
    [InlineData("close button")]
    [InlineData("tab")]
    [InlineData("Back")]
    public void EveryWayOutGivesTheHomeScreenBackAndTheEquippedOutfitOnTheFighter(string way)
    {
        BootToHome(SaveAt(6));
        OpenScreen();
        ClickCard(ShownPage.OutfitCards[2]);
        // Makes sure the outfit was really tried on; otherwise the last check would hold without
        // anything having been put back.
        Assert.NotEqual(Skin(0).TheSkin, Character.PlayerCharacter!.CharacterCustomisation.SkinThemes);

        if (way == "close button")
            this.Click(Screen.Node.FindNamed("Close")!);
        else if (way == "tab")
            PressTab(DialogNavigation.FightersTab);
        else
            PressKey(Key.Escape);
        Run(1);

        Assert.Equal([Dialogs.DialogNavigation, Dialogs.DialogIntro], Dialog.ActiveDialogs);
        Assert.True(IsShown(Dialogs.DialogIntro));
        Assert.Equal(DialogNavigation.NoTab, Dialogs.DialogNavigation.SelectedTab);
        Assert.Equal(Skin(0).TheSkin, Character.PlayerCharacter!.CharacterCustomisation.SkinThemes);
    }

    [Fact]
    public void AWonOutfitIsMarkedUntilItsCardIsTappedWhichWearsItAndTheCardKeepsItsSize()
    {
        BootToHome(SaveAt(6));
        // Unlocked without being viewed, which is what puts the new mark on its card.
        FighterSystem.UnlockOutfit(Frankie, 3, viewSkin: false, refreshPage: false, unlockFighter: false);
        OpenScreen();
        var card = ShownPage.OutfitCards[3];
        Assert.True(card.NewOutfitIndicator.IsActive);
        // A greater sibling index places the card after number 9, and ClickCard counts by that
        // order to find its row.
        Assert.True(card.Node.SiblingIndex > ShownPage.OutfitCards[9].Node.SiblingIndex);

        ClickCard(card);
        // Gives the press time to end, so the sizes below are those at rest and not in the middle
        // of an animation.
        Run(1);

        Assert.False(card.NewOutfitIndicator.IsActive);
        Assert.True(FighterSystem.Fighters[Frankie].Skins[3].Viewed);
        Assert.Equal(3, FighterSystem.CurrentOutfitId);
        Assert.True(card.Outline.IsActive);
        Assert.Equal(Vector3.One, card.Node.FindBelow<Button>()!.Node.LocalScale);
        Assert.Equal(Vector3.One, card.Node.LocalScale);
    }

    [Fact]
    public void PagesWrapAroundAndAHiddenOutfitShowsOnceOwned()
    {
        var save = SaveAt(6);
        BootToHome(save);
        OpenScreen();
        // Outfit 8 is hidden while it is not owned and takes no room. Once it shows, that one card
        // raises the page from 900 to 1200.
        Assert.Equal((900, true), (ShownPage.RectNode.SizeDelta.Y, Screen.ScrollView.CanScroll));
        Assert.False(ShownPage.OutfitCards[8].Node.IsActive);

        // Back from page 0 wraps to the last page, 3, and the next arrow wraps to 0 again. The
        // arrows are off during the slide, so half a second has to pass before the next press.
        this.Click(Screen.ButtonPreviousPage);
        Assert.False(Screen.ButtonNextPage.Interactive);
        Run(0.5f);
        Assert.Equal((3, "Brisket", true), (Screen.CurrentPageId, Screen.FighterName.Value, Screen.FighterLock.IsActive));
        Assert.Equal(0, ShownPage.RectNode.AnchoredPosition.X, 0.01f);

        this.Click(Screen.ButtonNextPage);
        Run(0.5f);
        // The page that was left waits off screen on the left, at minus the offscreen distance.
        Assert.Equal((Frankie, -Screen.PageOffscreenPosX), (Screen.CurrentPageId, (int)Screen.Pages[3].RectNode.AnchoredPosition.X));

        FighterSystem.UnlockOutfit(Frankie, 8, viewSkin: true, refreshPage: false, unlockFighter: false);
        Screen.RefreshCurrentPage();
        Assert.True(ShownPage.OutfitCards[8].Node.IsActive);
        Assert.Equal(1200, ShownPage.RectNode.SizeDelta.Y);
    }

    [Fact]
    public void LeavingDuringASlideOrATransformationGivesTheArrowsBack()
    {
        BootToHome(SaveAt(6));
        FighterSystem.UnlockOutfit(Frankie, 9, viewSkin: true, refreshPage: false, unlockFighter: false);
        OpenScreen();

        this.Click(Screen.ButtonNextPage);
        // A single step leaves the slide under way, so Escape interrupts it with the arrows and
        // the scroll bar still off. Had the interrupted slide been their only way back on, they
        // would stay off at the next opening.
        Step();
        Assert.False(Screen.ScrollBar.IsInteractive);
        PressKey(Key.Escape);
        Run(1);
        Assert.True(IsShown(Dialogs.DialogIntro));
        OpenScreen();
        Assert.Equal((true, true), (Screen.ButtonNextPage.Interactive, Screen.ScrollBar.IsInteractive));

        // The special outfit flexes for 0.6 s with the arrows off, then gives them back.
        ClickCard(ShownPage.OutfitCards[9]);
        Assert.NotNull(ShownPage.UniqueAnimationRoutine);
        Assert.False(Screen.ButtonNextPage.Interactive);
        PressTab(DialogNavigation.FightersTab);
        Assert.Null(ShownPage.UniqueAnimationRoutine);
        OpenScreen();
        Assert.True(Screen.ButtonNextPage.Interactive);

        ClickCard(ShownPage.OutfitCards[9]);
        // Just past the 0.6 s, this time without leaving, so the flexing ends by itself and clears
        // its own routine.
        Run(0.7f);
        Assert.Equal((true, (Routine?)null), (Screen.ButtonNextPage.Interactive, ShownPage.UniqueAnimationRoutine));
    }

    [Fact]
    public void ASwipeTurnsThePageUnlessTheClaimDialogIsUp()
    {
        BootToHome(SaveAt(6));
        OpenScreen();
        var middle = Engine.Screen.Center;
        // A third of the screen's width, dragged to the left, turns from page 0 to page 1.
        var left = middle - new Vector2(Engine.Screen.Width / 3, 0);

        Drag(middle, left);
        Run(0.5f);
        Assert.Equal(1, Screen.CurrentPageId);

        Dialogs.DialogClaimOutfit.Open(Frankie, 2, claimable: false);
        Run(1);
        // The opposite swipe would go back to page 0, so staying on 1 shows that the dialog held
        // it off.
        Drag(left, middle);
        Run(0.5f);
        Assert.Equal(1, Screen.CurrentPageId);
    }

    private static FighterSkin Skin(int outfitId) => GameDatabase.Global.Fighters[Frankie].FighterVisuals[outfitId];

    private void OpenScreen() => PressTab(DialogNavigation.FightersTab);

    /// <summary>
    /// Taps a card as a player would, so the card has to be in sight first. Hidden cards are not
    /// counted, as they take no place in the grid.
    /// </summary>
    private void ClickCard(OutfitCard card)
    {
        // Scrolled until its row is the top one in sight.
        int place = ShownPage.OutfitCards.Count(other => other.Node.IsActive && other.Node.SiblingIndex < card.Node.SiblingIndex);
        // The whole division turns the place into a row: with three columns, place 7 would be in
        // row 2, two row pitches down. The range caps it, since the last rows cannot be scrolled
        // up to the top.
        Screen.ScrollView.Offset = Math.Min(Screen.ScrollView.Range, place / FighterPage.Columns * FighterPage.RowPitch);
        Step();
        this.Click(card.Node.FindBelow<Button>()!);
    }

    /// <summary>
    /// The same press opens a closed screen and closes an open one. The second afterwards lets the
    /// change finish before the test goes on.
    /// </summary>
    private void PressTab(int index)
    {
        this.Click(((DialogNavigation)Dialogs.DialogNavigation).NavigationButtons[index].Node.FindBelow<Button>()!);
        Run(1);
    }
}
