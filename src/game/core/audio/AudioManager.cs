namespace LunchPunch.Core;

/// <summary>Owns the game's audio sources and the player's two sound switches. The first one to wake lives for good.</summary>
public sealed partial class AudioManager : Component
{
    private const int DeviceBufferSize = 512;

    public static AudioManager? Instance { get; private set; }

    public required Sounds sfx { get; init; }

    /// <summary>1 or 0. Muted effects still play, so that spacing and limits are the same either way.</summary>
    public float soundVolume { get; private set; } = 1;

    public void OnSoundStateChanged(bool state) => soundVolume = state ? 1 : 0;

    public bool SoundsEnabled() => soundVolume != 0;

    public float GetSoundVolume() => soundVolume;

    public void OnSceneLoaded()
    {
        ClearReferences();
        Init();
    }

    protected override void OnWake()
    {
        if (Instance.IsAlive())
        {
            IsEnabled = false;
            Node.Destroy();
            return;
        }

        Instance = this;
        if (Node.Parent is null)
            Stage.Persistent.Add(Node);
        Init();
    }

    // The player listens from wherever the fight's camera is.
    protected override void OnUpdate()
    {
        if (Camera.Seeing(Node) is { } camera)
            sfx.mixer.ListenerPosition = Node.Position = camera.Node.Position;
    }

    private void Init()
    {
        The.Sounds = sfx;
        sfx.mixer.ResetDevice(DeviceBufferSize);
    }
}
