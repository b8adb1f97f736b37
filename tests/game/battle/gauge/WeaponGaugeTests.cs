/*
 * Checks the weapon gauge, the button it arms and the dialog that hands out the weapon, all during
 * a running level. The constructor boots, equips the starter weapon and starts the level, so each
 * test begins in a fight that neither side can soon lose. Blows or FillUpBar fill the gauge, the
 * button arms on the player's turn, and DrawWeapon takes the weapon for the next move.
 */
namespace LunchPunch.Tests.Battle;

public sealed class WeaponGaugeTests : GameRun
{
    private const int Starter = WeaponSystem.StarterWeaponId;

    /// <summary>
    /// The weapon is equipped before the level starts, so the level begins with it. A million
    /// health on each side keeps the fight from ending while moves are played.
    /// </summary>
    public WeaponGaugeTests()
    {
        BootToHome(SaveAt(6));
        WeaponSystem.EquipWeaponToSlot(0, Starter);
        StartLevel();
        Flow.PlayerAI.Health = Flow.PlayerAI.HealthCapacity = 1_000_000;
        Flow.PlayerHuman.Health = Flow.PlayerHuman.HealthCapacity = 1_000_000;
    }

    private static WeaponBar Gauge => Flow.WeaponProgressBar;

    private static WidgetWeaponActivator Button => MainReferencer.Widgets.WidgetWeaponActivator;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(100, 2)]
    public void BlowsFillTheGaugeWhichBuysOneMoveOrWithASecondChanceExactlyTwo(int secondChance, int uses)
    {
        var weapons = GameDatabase.Global.Weapons;
        // Swaps in a copy of the weapon whose second chance is certain at 100 and impossible at 0,
        // which makes the number of uses predictable.
        weapons[Starter] = weapons[Starter] with { ActiveBuffs = [new(BuffType.SecondChanceForWeapon, secondChance, 100)] };
        FightUntil(() => Button.IsArmed && IsPlayersTurn);

        for (int i = 0; i < uses; i++)
        {
            DrawWeapon();
            Assert.Equal(Starter, Flow.PlayerHuman.ActiveWeaponID);
            PlayMove();
            // The weapon lasts for one move; the id falls back to 0 as soon as it is played.
            Assert.Equal(0, Flow.PlayerHuman.ActiveWeaponID);
            RunUntil(() => IsPlayersTurn);
        }

        // Even a certain second chance is granted once, so after two uses the button is gone
        // instead of arming for ever.
        Assert.False(Button.Node.IsActive);
        Assert.Equal(uses, WeaponSystem.TimesUsedWeaponDuringLevel);
    }

    [Fact]
    public void TheButtonCannotBeArmedDuringAMoveAndIsGoneAfterLeavingTheLevel()
    {
        RunUntil(() => IsPlayersTurn);
        Gauge.FillUpBar();
        Step(2);
        Hand.Play();

        // Returning from the dialog would normally arm the button on a full gauge, but the move
        // just begun must hold that back until the next turn.
        Dialogs.DialogEquippedWeapons.BackToGameplay();
        Assert.False(Button.IsArmed);
        RunUntil(() => IsPlayersTurn);
        Assert.True(Button.IsArmed);

        Flow.ExitLevel();
        AwaitHome();
        StartLevel();
        Assert.False(Button.Node.IsActive);
    }

    [Fact]
    public void AChainPlayedInsteadOfTheWeaponDisarmsTheButtonButLeavesItsHint()
    {
        // Marks the hint as not yet used, so that the finger appears when the button arms.
        WeaponSystem.WeaponHintUsed = false;
        RunUntil(() => IsPlayersTurn);
        Gauge.FillUpBar();
        Step(2);
        Assert.True(Button.IsArmed && Button.FingerHint.ActiveSelf);

        Hand.Play();
        Step(2);
        Assert.False(Button.IsArmed);
        Assert.True(Button.FingerHint.ActiveSelf);
    }

    [Fact]
    public void TheDialogFitsItselfToTheBoardFromWhereItWasPutAndShowsNoIconForAWeaponWithoutAGroup()
    {
        var dialog = Dialogs.DialogEquippedWeapons;
        Run(1);
        // Dividing by the camera's ratio recovers the position as it was laid out, before any
        // fitting.
        float authored = dialog.Fitted.AnchoredPosition.Y / Flow.FieldCamera.AdjustedRatio;

        // Framing several times exposes a fit that builds on its own last result: at a ratio of
        // 0.9, three compounded fits would give 0.729 instead of 0.9.
        for (int framing = 0; framing < 3; framing++)
        {
            Flow.FieldCamera.Frame(Flow.Field.Width);
            Run(0.6f);
        }

        Assert.Equal(authored * Flow.FieldCamera.AdjustedRatio, dialog.Fitted.AnchoredPosition.Y, 3);
        Assert.Equal(Flow.FieldCamera.AdjustedRatio, dialog.Fitted.LocalScale.X, 3);

        var card = dialog.WeaponsSlots[0];
        GameDatabase.Global.Weapons[Starter] = GameDatabase.Global.Weapons[Starter] with { WeaponGroup = WeaponGroup.None };
        card.Setup(Starter);
        Assert.False(card.IconBanner.Node.ActiveSelf);
    }

    [Fact]
    public void TheWayHomeVanishesWhileTheBoardTakesNoInput()
    {
        RunUntil(() => IsPlayersTurn);
        Dialogs.DialogSettings.Open();
        Run(0.5f);
        var home = Dialogs.DialogSettings.ButtonHome.Require<Image>();
        Assert.Equal(1, home.Color.A);

        Flow.EnableInteraction(false);
        Step(2);
        // The icon's colour and its canvas group must both be at 0.
        Assert.Equal((0, 0), (home.Color.A, home.Node.Require<CanvasGroup>().Alpha));
    }

    /// <summary>
    /// Takes the weapon as a player would, with a click on the button and one on the first slot;
    /// the waits let the dialog open and close. The button must be armed beforehand.
    /// </summary>
    private void DrawWeapon()
    {
        this.Click(Button.Node.FindBelow<Button>()!);
        Run(1);
        this.Click(Dialogs.DialogEquippedWeapons.WeaponsSlots[0]);
        Run(1);
    }
}
