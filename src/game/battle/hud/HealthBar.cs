/*
 * Turns a player's events into two progress bars, a name and a floating heal number. ChangeHealth
 * moves the front bar at once but can only raise the trailing one, which CleanDamage brings level
 * when the player raises OnDamageDealth. Both then raise OnBarUpdate, on which a bar with a
 * CloneBar copies the original's values. Progress is a fraction of the maximum, and MaximumHealth
 * goes to the bars as their multiplier.
 */
namespace LunchPunch.Battle;

/// <summary>
/// A side's health. Behind the bar trails a second one, which shows what the running combo has cost until it ends.
/// </summary>
public class HealthBar : Managed
{
    private static readonly Color HealColor = new(0, 1, 0);

    public event Action? OnHealthEmpty;
    public event Action? OnHealthFull;
    public event Action? OnBarUpdate;

    public required ProgressBar2 DamageProgressBar { get; init; }
    public required ProgressBar2 HealthProgressBar { get; init; }
    public required Text ProgressBarName { get; init; }
    public required Text HealText { get; init; }

    /// <summary>When set, this bar mirrors that one instead of following a side.</summary>
    public HealthBar? CloneBar { get; init; }

    public int MaximumHealth { get; private set; }

    /// <summary>
    /// The handlers are not removed again, so a second call for the same player would run each of
    /// them twice.
    /// </summary>
    public void SubscribeTo(Player player)
    {
        player.OnDamage += (side, _) => ChangeHealth(side.GetNormalHealth());
        player.OnHeal += (side, before) =>
        {
            // Healing also passes the capacity, so a changed maximum reaches both bars.
            ChangeHealth(side.GetNormalHealth(), side.HealthCapacity);
            InvokeHealVisual(side.Health - before);
        };
        player.OnNameChange += side => SetBarName(side.Name);
        player.OnDamageDealth += CleanDamage;
        MaximumHealth = player.Health;
        OnBarUpdate?.Invoke();
    }

    /// <summary>Shows a fraction of the maximum, which stays as it is when given as 0.</summary>
    public void ChangeHealth(float value, int maximumHealth = 0)
    {
        SetMaximum(maximumHealth != 0 ? maximumHealth : MaximumHealth);
        HealthProgressBar.Progress = value;
        // From 0.8, a hit to 0.5 leaves the trail at 0.8, while a heal to 0.9 lifts both to 0.9.
        if (value > DamageProgressBar.Progress)
            DamageProgressBar.Progress = value;
        OnBarUpdate?.Invoke();
    }

    public void CleanDamage()
    {
        DamageProgressBar.Progress = HealthProgressBar.Progress;
        OnBarUpdate?.Invoke();
    }

    public void SetBarName(string barName)
    {
        ProgressBarName.Value = barName.ToUpperInvariant();
        OnBarUpdate?.Invoke();
    }

    public void StartProgressBar(string progressBarName, float beginningValue)
    {
        SetBarName(progressBarName);
        ChangeHealth(beginningValue);
    }

    /// <summary>
    /// Takes a fraction of the maximum, not points: 0.25 removes a quarter of the full bar.
    /// </summary>
    public void ReceiveDamage(float damageValue) => ChangeHealth(HealthProgressBar.Progress - damageValue);

    protected override void Construct()
    {
        // Connected before the early return, so a mirror reports empty and full as well.
        HealthProgressBar.OnProgressChange += CheckHealthStatus;
        if (CloneBar is not { } original)
            return;

        original.OnBarUpdate += () => CloneBarValues(original);
        CloneBarValues(original);
    }

    private void SetMaximum(int maximumHealth)
    {
        MaximumHealth = maximumHealth;
        HealthProgressBar.ChangeMultiplier(maximumHealth);
        DamageProgressBar.ChangeMultiplier(maximumHealth);
    }

    private void CloneBarValues(HealthBar original)
    {
        ProgressBarName.Value = original.ProgressBarName.Value;
        SetMaximum(original.MaximumHealth);
        DamageProgressBar.Progress = original.DamageProgressBar.Progress;
        HealthProgressBar.Progress = original.HealthProgressBar.Progress;
    }

    private void CheckHealthStatus(float value)
    {
        if (value <= 0)
            OnHealthEmpty?.Invoke();
        else if (value >= 1)
            OnHealthFull?.Invoke();
    }

    private void InvokeHealVisual(int healAmmount)
    {
        if (healAmmount <= 0)
            return;

        The.Sounds.heal?.Play();
        HealText.Value = "+" + healAmmount.ToDesignatedString();
        // The colour is tweened on the text and the movement on its node, so a restart has to stop
        // both.
        HealText.KillTweens();
        HealText.RectNode.KillTweens();
        HealText.RectNode.AnchoredPosition = new Vector2(0, -20.4f);
        HealText.Color = Color.Clear;
        HealText.RectNode.TweenAnchored(Axis.Y, 80, 0.5f);
        HealText.TweenColor(HealColor, 0.25f);
        // Starts at 0.4 s and lasts 0.1 s, so the number is gone just as its 0.5 s rise ends.
        HealText.TweenColor(Color.Clear, 0.1f).After(0.4f);
    }
}
