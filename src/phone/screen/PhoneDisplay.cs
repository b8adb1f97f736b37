namespace LunchPunch.Phone;

/// <summary>What the phone itself draws over the game: the banner, full-screen ads and notices.</summary>
public sealed class PhoneDisplay : Component
{
    /// <summary>Below the SDK's pop-ups, above all of the game.</summary>
    internal const int BannerOrder = 9000;

    internal const int OverlayOrder = 20000;

    private const float VolumeUnderAd = 0.15f;

    private readonly List<PhoneOverlay> _overlays = [];
    private Node? _banner;
    private int _adsShown;

    public event Action<AdBreak>? AdOpened;

    /// <summary>The topmost overlay, closed or not, for as long as it covers the game.</summary>
    public PhoneOverlay? Overlay => _overlays.FindLast(static overlay => overlay.IsAlive());

    /// <summary>The ad that the player has still to close.</summary>
    public AdBreak? Ad => _overlays.FindLast(static overlay => overlay is AdBreak { IsClosed: false }) as AdBreak;

    public bool IsBannerShown
    {
        get => _banner is { ActiveSelf: true };
        set
        {
            if (value)
                _banner ??= Stage.Persistent.Add(BannerLayout.Build());
            _banner?.SetActive(value);
        }
    }

    public AdBreak ShowAd(AdKind kind, string place)
    {
        var ad = Show(AdLayout.Build(kind, place, _adsShown++));
        AdOpened?.Invoke(ad);
        return ad;
    }

    public void ShowNotice(string titleKey, string textKey, string address)
    {
        var notice = Show(NoticeLayout.Build(titleKey, textKey, address));
        notice.Closed += () => notice.Node.Destroy();
    }

    /// <summary>Puts an overlay, which is on the top node of its canvas, over everything else.</summary>
    public T Show<T>(T overlay)
        where T : PhoneOverlay
    {
        _overlays.Add(overlay);
        Stage.Persistent.Add(overlay.Node);
        overlay.Node.FindAllBelow<Widget>(includeInactive: true).ForEach(widget => widget.ConstructWidget());
        return overlay;
    }

    protected override void OnUpdate()
    {
        if (_overlays.Count == 0)
            return;

        // The canvas stops the pointer's callbacks; this stops those who poll.
        if (Keyboard.WentDown(Key.Escape))
            Overlay?.Close();
        Keyboard.SwallowAll();
        Pointer.Swallow();

        _overlays.RemoveAll(static overlay => !overlay.IsAlive());
        Mixer.Shared.OutputVolume = _overlays.Exists(static overlay => overlay is AdBreak) ? VolumeUnderAd : 1;
    }
}
