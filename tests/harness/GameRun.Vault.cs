namespace LunchPunch.Harness;

// Playing the vault by pointer.
public partial class GameRun
{
    public static Vault TheVault => Flow.Vault;

    public static DialogVault VaultOverlay => Dialogs.DialogVault;

    /// <summary>The room has flown in and its chests take taps.</summary>
    public bool IsVaultReady => Flow.VaultActive && TheVault.Interactive && IsShown(VaultOverlay);

    /// <summary>Taps a chest on the screen.</summary>
    public void TapChest(int index) => Tap(ChestOnScreen(index));

    /// <summary>Where the vault's camera shows a chest.</summary>
    public static Vector2 ChestOnScreen(int index)
    {
        var chest = TheVault.Chestboxes[index].Node;
        var camera = Camera.Seeing(chest) ?? throw new PlayFailure("No camera sees the vault.");
        return camera.WorldToScreen(chest.Position + new Vector3(0, 0.7f, 0)).XY;
    }

    /// <summary>From the won dialog of a level after which the vault opens, on until the room is switched on.</summary>
    public void ContinueIntoVault()
    {
        var won = (DialogGameWon)Dialogs.DialogGameWon;
        AwaitShown(won);
        var onward = won.ContinueButton.IsActive ? won.ContinueButton : won.NoThanksText.Node;
        RunUntil(() => UiClicks.ReachablePoint(onward) is not null, what: "the won dialog lets the player go on");
        this.Click(onward);
        RunUntil(() => Flow.VaultActive || Ad is not null);
        if (Ad is not null)
            FinishAd();
        RunUntil(() => Flow.VaultActive);
    }

    public void AwaitVault() => RunUntil(() => IsVaultReady, what: "the vault takes taps");

    /// <summary>Taps every closed chest in turn while keys are left.</summary>
    public void OpenChestsWhileKeysLast()
    {
        for (int i = 0; i < TheVault.Chestboxes.Length && TheVault.GetFreeKey() is not null; i++)
        {
            if (TheVault.Chestboxes[i].Opening)
                continue;

            TapChest(i);
            Run(0.3f);
        }
    }
}
