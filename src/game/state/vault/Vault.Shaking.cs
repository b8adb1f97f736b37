namespace LunchPunch.State;

// While keys are left, the closed chests take turns to rattle, as if something inside wanted out.
public sealed partial class Vault
{
    private const float ShineStart = -0.5f;

    private int[] ChestShakeOrder = [];
    private int ShakeChestId;
    private Routine? _shaking;
    private Tween? _shine;

    /// <summary>The shine's sweep so far, from -0.5 to the shine distance.</summary>
    public float ChestShineFloat { get; private set; }

    /// <summary>Chests opened since the game started while it had given no star yet.</summary>
    public int AttemptsToOpen { get; private set; }

    /// <summary>Sweeps a gleam across every chest.</summary>
    public void ShineChests()
    {
        _shine?.Kill();
        SetShine(ShineStart);
        _shine = Tweens.Between(ShineStart, ChestShineDistance, ChestShineSpeed, SetShine).Eased(Ease.Linear);
    }

    private void SetShine(float value)
    {
        ChestShineFloat = value;
        foreach (var chest in Chestboxes)
            chest.SetShine(value);
    }

    private void CreateChestShakeOrder()
    {
        ChestShakeOrder = [.. Enumerable.Range(0, Chestboxes.Length)];
        for (int i = 0; i < ChestShakeOrder.Length; i++)
        {
            int other = Rng.Range(0, ChestShakeOrder.Length);
            (ChestShakeOrder[i], ChestShakeOrder[other]) = (ChestShakeOrder[other], ChestShakeOrder[i]);
        }
    }

    private void StartShaking()
    {
        if (Interactive && _shaking is not { IsRunning: true })
            _shaking = StartRoutine(ShakeLoop());
    }

    private void StopShaking()
    {
        _shaking?.Stop();
        _shaking = null;
    }

    private IEnumerator<Wait> ShakeLoop()
    {
        do
        {
            if (!ShakeNextClosedChest())
                yield break;

            yield return Wait.Seconds(Rng.Range(ChestShakeInterval, 1.5f * ChestShakeInterval));
        }
        while (KeyGroup.ChildCount > 1);
    }

    /// <summary>False when no chest is closed any more.</summary>
    private bool ShakeNextClosedChest()
    {
        if (ChestShakeOrder.Length == 0 || Chestboxes.All(static chest => chest.Opening))
            return false;

        while (true)
        {
            var chest = Chestboxes[ChestShakeOrder[ShakeChestId]];
            if (++ShakeChestId >= ChestShakeOrder.Length)
            {
                ShakeChestId = 0;
                CreateChestShakeOrder();
            }

            // A chest that is opening is no longer shaken.
            if (!chest.Opening)
            {
                chest.ShakeChest();
                return true;
            }
        }
    }
}
