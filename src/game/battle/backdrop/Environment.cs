namespace LunchPunch.Battle;

/// <summary>
/// The scenery behind the fight: for each environment a loop of ground chunks along x. The fighters keep their places;
/// a pan slides every chunk one width to the left while the next enemy comes in from the right, and then the chunk
/// that has left the view goes round to the far end.
/// </summary>
public sealed partial class Environment : Component
{
    public const float ChunkWidth = 25;

    // Chunk positions are local to an environment's root, which stands unscaled and unturned.
    private const float FirstChunkX = -23.25f;
    private const float LastChunkX = FirstChunkX + 3 * ChunkWidth;

    public static Environment? Global { get; private set; }

    public static EnvironmentItems CurrentEnvironment => Global!.environments[Global.activeEnvironment];

    /// <summary>By environment id.</summary>
    public required List<EnvironmentItems> environments { get; init; }

    /// <summary>Carries the incoming enemy during a pan; it waits a chunk to the right of the enemy's place.</summary>
    public required Node EnemyRoot { get; init; }

    /// <summary>Of every environment that has been furnished.</summary>
    public List<Clouds> EnvironmentClouds { get; init; } = [];

    /// <summary>Also the length of the healing between two enemies.</summary>
    public float PanningDuration { get; init; } = 0.1f;

    public bool BlockChunkMovement { get; set; }
    public bool IsPanning { get; private set; }
    public int activeEnvironment { get; private set; } = -1;
    public bool isReset { get; private set; }
    public EnvironmentType CurrentEnvironmentType { get; private set; }

    /// <summary>Pans since the environment was set.</summary>
    public int PanCount { get; set; }

    /// <summary>The live loop of the active environment, left to right.</summary>
    public List<GroundItems> grounds => CurrentEnvironment.groundsItems;

    /// <summary>After each pan, with the new pan count.</summary>
    public event Action<int>? OnPan;

    public event Action<int>? OnEnvironmentChange;

    public void SetEnvironment(int ID, EnvironmentType environmentType)
    {
        environments[ID].EnsureFurnished();
        BlockChunkMovement = false;
        activeEnvironment = ID;
        FixFastPan();
        var items = CurrentEnvironment;
        items.groundsItems = [.. items.originalGroundItems];
        PanCount = 0;
        LayOutGrounds(items);
        ShowNearGround(items);
        foreach (var (id, environment) in environments.Index())
            environment.environment?.SetActive(id == ID);
        foreach (var clouds in EnvironmentClouds)
            clouds.BlockClouds = false;

        CurrentEnvironmentType = environmentType;
        CheckEnvironmentRules();
        PaintSky(items);
        OnEnvironmentChange?.Invoke(activeEnvironment);
    }

    /// <summary>After the last environment comes the first again.</summary>
    public void NextEnvironment() => SetEnvironment((activeEnvironment + 1) % environments.Count, EnvironmentType.Endless);

    public void PreviousEnvironment() =>
        SetEnvironment((activeEnvironment - 1 + environments.Count) % environments.Count, EnvironmentType.Endless);

    protected override void OnWake()
    {
        activeEnvironment = -1;
        Global = this;
        if (cam is not null)
            originalPos = cam.Node.LocalPosition;
    }

    private static void LayOutGrounds(EnvironmentItems items)
    {
        int slot = 0;
        foreach (var chunk in items.groundsItems)
        {
            if (chunk.ground is not null)
                chunk.ground.LocalPosition = new Vector3(FirstChunkX + ChunkWidth * slot++, 0, 0);
        }
    }

    private void PaintSky(EnvironmentItems items)
    {
        if (cam is not null && items.Sky is not null)
            cam.Background = items.Sky;
    }
}
