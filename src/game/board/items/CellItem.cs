namespace LunchPunch.Board;

/// <summary>The gem or power-up in a cell. It knows its board but not its cell.</summary>
public partial class CellItem : Managed
{
    /// <summary>The id of items that belong to no gem kind.</summary>
    public const int NoKind = -1;

    private const float FlightSeconds = 0.5f;
    private const float ChestHeight = 1.4f;
    private const float FlightScatter = 0.3f;
    private const float GrowthPerItem = 0.05f;

    private Tween? _motion;

    /// <summary>The gem kind, or <see cref="NoKind"/>.</summary>
    public required int Id { get; init; }

    public HapticEffect? FoodHaptics { get; init; }

    private CellField? Field { get; set; }

    /// <summary>Joins a board: the item hides outside its window, and takes on its grey or bright state.</summary>
    public void Initialize(CellField field)
    {
        Field = field;
        Shadow.Mask = Icon.Mask = field.ItemWindow;
        SetGrayedOut(field.Interactive, 0);
    }

    /// <summary>An item goes to one place at a time: this ends whatever way it was on.</summary>
    public Tween MoveTo(Vector3 position, float duration) => Follow(Node.TweenPosition(position, duration));

    /// <summary>Rolls off a corner. Near 1, <paramref name="arching"/> goes sideways first and drops late.</summary>
    public void SlideTo(Vector3 position, float arching, float duration)
    {
        var from = Node.Position;
        var shoulder = from + (position - from) * new Vector3(arching, 1 - arching, 0.5f);
        Follow(Node.TweenPath([from, shoulder, position], duration)).Eased(Ease.Linear);
    }

    public void Squash()
    {
        Node.TweenScale(new Vector3(1.2f, 0.8f, 1), 0.1f);
        Node.TweenScale(1, 0.3f).After(0.1f).Eased(Ease.OutBounce);
    }

    public void PopItem()
    {
        Node.KillTweens();
        Node.Destroy();
    }

    /// <summary>Flies into the player's fighter. Without one it only vanishes, and does not call back.</summary>
    public void FlyToPlayer(float flyDelay, Action? onComplete)
    {
        var offset = Vector3.Up * ChestHeight + new Vector3(Scatter(), Scatter(), Scatter());
        if (Field?.Fight.FighterOnScreen(offset) is not { } onScreen)
        {
            PopItem();
            return;
        }

        DressForFlight();
        Node.KillTweens();
        Node.TweenSpin(new Vector3(0, 0, 180), FlightSeconds).Looped(2, LoopType.Incremental).Eased(Ease.OutBack);
        Node.PunchScale(new Vector3(1 + Rng.Range(1.1f, 1.4f)), FlightSeconds, vibrato: 0)
            .After(flyDelay)
            .OnStart(static () => The.Sounds.itemSpawn?.Play());
        MoveTo(Field.FieldCamera.Camera.ScreenToWorld(onScreen), FlightSeconds)
            .After(flyDelay)
            .Eased(Ease.InBack)
            .OnStart(static () => The.Sounds.itemFly?.Play())
            .OnComplete(() => Arrive(onComplete));
    }

    private static float Scatter() => Rng.Range(-FlightScatter, FlightScatter);

    private Tween Follow(Tween motion)
    {
        _motion?.Kill();
        return _motion = motion;
    }

    private void Arrive(Action? onComplete)
    {
        PopItem();
        Field?.Fight.GrowFighter(GrowthPerItem);
        onComplete?.Invoke();
        Haptics.PlayEffect(FoodHaptics);
        The.Sounds.itemReachPlayer?.Play();
        The.Sounds.itemReachAddon?.Play();
    }
}
