namespace LunchPunch.Battle;

/// <summary>One side of a fight. It owns the health, outlives its fighters, and plays a move when told to.</summary>
public abstract class Player : Managed
{
    private const float OverkillMemory = 1;
    private const float DamageTextHeight = 1.4f;
    private const int HeavyDamage = 50;

    private Character? _character;
    private Action<Player>? CompleteMoveAction;

    /// <summary>The side, and its health before.</summary>
    public event Action<Player, int>? OnHeal;

    /// <inheritdoc cref="OnHeal"/>
    public event Action<Player, int>? OnDamage;

    public event Action<Player>? OnNameChange;
    public event Action<SkinThemes>? OnLookChange;
    public event Action<Player>? OnDeath;
    public event Action OnTurnEnd = delegate { };

    /// <summary>Raised by the opposing fighter when its combo against this side has ended.</summary>
    public Action? OnDamageDealth { get; set; }

    /// <summary>The fighter that stands for this side, while there is one.</summary>
    public Character? Character => _character.IsAlive() ? _character : null;

    public float PauseAfterMove { get; init; }
    public float PauseAfterFightWon { get; init; }
    public Color LogColor { get; init; } = new(0.5f, 0.5f, 0.5f);

    public string Name { get; private set; } = "Unnamed";
    public int Health { get; set; } = 100;
    public int HealthCapacity { get; set; } = 100;
    public bool Alive { get; private set; } = true;

    /// <summary>Damage taken beyond the health that was left.</summary>
    public int OverKillAmount { get; private set; }

    public bool MoveActive { get; private set; }

    public float GetNormalHealth() => (float)Health / HealthCapacity;

    public void SetName(string name)
    {
        Name = name;
        OnNameChange?.Invoke(this);
    }

    public void Heal(int health)
    {
        int before = Health;
        float factor = 1 + Game.GetPlayerBuffLevel(BuffType.IncreaseHealing) / 100f;
        Health = (int)Math.Min(Health + (double)MathF.Round(health * factor), HealthCapacity);
        OnHeal?.Invoke(this, before);
    }

    /// <summary>With <paramref name="canSurvive"/>, more damage than there is health leaves 1 for the blows to come.</summary>
    public void Damage(int damage, bool canSurvive)
    {
        int before = Health;
        OverKillAmount += Math.Max(0, damage - before);
        Health = damage > before && canSurvive ? Math.Min(1, before) : Math.Max(0, before - damage);
        OnDamage?.Invoke(this, before);
        if (Health == 0)
            Kill();
    }

    public void Kill()
    {
        Health = 0;
        if (!Alive)
            return;

        Alive = false;
        LogMove($"<b>{Name}</b> was killed");
        OnDeath?.Invoke(this);
    }

    public void Reset()
    {
        Heal(HealthCapacity);
        Alive = true;
        com.tween.DelayedAction(OverkillMemory, () => OverKillAmount = 0);
    }

    public virtual void BindCharacter(Character character)
    {
        TakeCharacter(character);
        character.OnGetHit += hit => TakeHit(character, hit);
        character.OnComboEnded += ComboOver;
    }

    /// <summary>The fighter stands for the side, which shows its looks; its hits and combos are left to the caller.</summary>
    public void TakeCharacter(Character character)
    {
        _character = character;
        character.CharacterPlayer = this;
        character.CharacterCustomisation.OnSkinChange += look => OnLookChange?.Invoke(look);
        if (character.CharacterCustomisation.SkinThemes is { } worn)
            OnLookChange?.Invoke(worn);
    }

    public virtual void DealDamage(int damageCount, bool canSurvive) => Damage(damageCount, canSurvive);

    public void MakeMove(Action<Player> onMoveComplete)
    {
        LogMove($"<b>{Name}</b> started move");
        MoveActive = true;
        CompleteMoveAction = onMoveComplete;
        OnMove();
    }

    public void CompleteMove()
    {
        LogMove($"<b>{Name}</b> completed move");
        CompleteMoveAction?.Invoke(this);
        MoveActive = false;
        OnMoveEnd();
        OnTurnEnd();
    }

    /// <summary>Drops the running move without completing it.</summary>
    public virtual void AbandonMove()
    {
        MoveActive = false;
        CompleteMoveAction = null;
        Character?.StopCombo();
    }

    public void ComboOver() => OnComboOver();

    public void ItemsStacked() => The.Sounds.testSound?.Play();

    public virtual void OnChainCollected(CollectionChain chain) { }

    public virtual void OnItemsVisuallyCollected(CollectionChain chain) { }

    protected static void ShakeCamera(Character.HitArgs hit)
    {
        float power = 0.05f + (hit.DamageAmount >= HeavyDamage ? 0.1f : 0) + (hit.SuperShake ? 0.3f : 0);
        Environment.Global?.Shake(power, hit.SuperShake);
    }

    protected override void Construct() => Reset();

    protected abstract void OnMove();

    protected virtual void OnMoveEnd() { }

    protected virtual void OnComboOver() => CompleteMove();

    /// <summary>Shakes the camera and shows the number, at a place on the fighter's chest.</summary>
    protected abstract void ShowHit(Vector3 place, Character.HitArgs hit);

    protected void LogMove(string message) => Log.Move($"<color=#{LogColor.ToHex()}>{message}</color>");

    private void TakeHit(Character victim, Character.HitArgs hit)
    {
        if (!hit.Dodged)
            DealDamage(hit.DamageAmount, hit.CanSurvive);
        ShowHit(victim.Node.Position + Vector3.Up * DamageTextHeight, hit);
    }
}
