namespace LunchPunch.State;

/// <summary>One chest of the vault. It takes a tap, a key and its time to open.</summary>
public sealed class VaultChestbox : NonUIObject
{
    /// <summary>After this the lid is up and what lies inside is handed out.</summary>
    public const float OpenSeconds = 0.14f;

    // Where the gleam lies, in the chest's own units along x + y / 2, before and after the sweep.
    private const float ShineFrom = -1.1f;
    private const float ShineTo = 1.7f;
    private const float LongestShineLag = 0.5f;

    private Tween? _opening;

    public required AnimationController Anim { get; init; }
    public required Clip ClipOpen { get; init; }

    /// <summary>Its first pose is the chest as it waits, out of sight, for the visit.</summary>
    public required Clip ClipFallDown { get; init; }

    public required Clip ClipShake { get; init; }
    public required Node KeyholeLocator { get; init; }
    public required ParticleSystem CoinBounceParticleObject { get; init; }

    /// <summary>The parts that catch the shine.</summary>
    public MeshRenderer[] Shiny { get; init; } = [];

    /// <summary>The share of a sweep by which its gleam comes later than the first chest's, up to a half.</summary>
    public float ShineLag { get; init; }

    public bool Opening { get; private set; }

    public bool Opened { get; private set; }

    public event Action<VaultChestbox>? OnClicked;

    public event Action<VaultChestbox>? OnOpened;

    public void Click() => OnClicked?.Invoke(this);

    public void Open(ChestboxKey? key, Action<VaultChestbox>? onComplete = null)
    {
        Opening = true;
        MissionSystem.IncreaseTrigger(MissionTriggers.VaultChestOpened, 1);
        The.Sounds.vaultOpenChest?.Play();
        if (key is not null)
            AttachKey(key);

        _opening = com.tween.DelayedAction(OpenSeconds, () =>
        {
            Opened = true;
            OnOpened?.Invoke(this);
            onComplete?.Invoke(this);
        });
        Anim.Play(ClipOpen);
    }

    public void ShakeChest() => Anim.Play(ClipShake);

    public void AttachKey(ChestboxKey key) => key.Node.SetParent(KeyholeLocator);

    public void ResetChest()
    {
        _opening?.Kill();
        (Opening, Opened) = (false, false);
        Anim.Animation.Rewind2();
        CoinBounceParticleObject.Node.SetActive(false);
    }

    public void FallDown(Action<VaultChestbox>? onComplete = null) =>
        Anim.Play(ClipFallDown, onComplete is null ? Nothing : () => onComplete(this));

    public void FallDown() => FallDown(null);

    /// <summary>The gleam crosses the chest from the left as the sweep goes from -0.5 to 1, after its lag.</summary>
    public void SetShine(float sweep)
    {
        float share = (sweep + 0.5f) / 1.5f * (1 + LongestShineLag) - ShineLag;
        float across = ShineFrom + share * (ShineTo - ShineFrom);
        foreach (var part in Shiny)
            part.Material.Shine = across;
    }

    protected override void MouseDown() => Click();

    private static void Nothing() { }
}
