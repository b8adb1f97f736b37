/*
 * Shows one creative in a box that belongs to a screen. Show checks its arguments and stores the
 * box, button and player; Play then picks the line, records its index in _currentLine, and hands
 * over to StartShow or ReportUnplayable. Hide undoes this by unhooking the click, stopping the
 * player and dropping the references. The impression request runs on as a routine of its own.
 */
namespace QelKitInternal;

// Playing a line's creative in a box.
public sealed partial class CrossPromoService
{
    private const float ImpressionTimeout = 5;
    private const string CatalogueSource = "crosspromo";

    /// <summary>Plays a line's creative in the box; no line means the next ready one.</summary>
    public void Show(Node? box, Button? button, VideoPlayer? player, CrossPromoResponseLine? line = null)
    {
        if (!_isInitialized)
        {
            QelKitDebug.LogWarning("[CrossPromo] service not initialized.");
            return;
        }

        if (box is null || button is null || player is null)
        {
            QelKitDebug.LogError("[CrossPromo][Show] Invalid arguments.");
            return;
        }

        (_box, _button, _player) = (box, button, player);
        try
        {
            Play(line);
        }
        catch (Exception exception)
        {
            HandleError("[Show] Message: " + exception.Message + ", stacktrace: " + exception.StackTrace, CurrentLine?.ExternalId ?? "");
        }
    }

    /// <summary>Lets go of the box, whose parts are its screen's.</summary>
    public void Hide()
    {
        _button?.ClickEvent.RemoveListener(Click);
        // The screen may have destroyed its player by now, so it is stopped only while it still
        // exists.
        if (_player is { IsDestroyed: false })
            _player.Stop();
        if (_box.IsAlive())
            _box.SetActive(false);
        (_box, _button, _player) = (null, null, null);
    }

    /// <summary>The player could not play the creative: the box goes, and the game goes on.</summary>
    public void OnVideoPlayerError(VideoPlayer player, string message)
    {
        // Only the box is hidden: the click listener and the stored parts stay until Hide or the
        // next Show.
        QelKitDebug.LogError($"{TAG} video player error: {message}");
        if (_box.IsAlive())
            _box.SetActive(false);
        TrackEvent("cross_error", message);
    }

    private void Play(CrossPromoResponseLine? line)
    {
        if (!IsAvailable())
            return;

        // Cleared so that a failed request does not log the answer of an earlier impression.
        _impressionResponse = "";
        line ??= GetNextReadyLine();
        if (line is null)
            return;

        // A line that is not in _lines gives -1, which leaves CurrentLine null and makes
        // GetNextReadyLine begin again at index 0: with three lines, (-1 + 1 + 3) % 3 = 0.
        _currentLine = Array.IndexOf(_lines, line);
        if (_currentLine < 0)
        {
            QelKitDebug.LogWarning("[CrossPromo][Show] Cross promo line not found.");
            return;
        }

        var player = _player!;
        if (player.IsPlaying)
            player.Stop();
        player.IsLooping = false;
        player.Url = DataFolder.PathOf(line.GetLocalName());

        _isClickProcessing = false;
        // Removed before it is added, so that repeated shows on one button do not stack the
        // handler.
        _button!.ClickEvent.RemoveListener(Click);
        _button.ClickEvent.AddListener(Click);
        // The box goes on before the player is tested, since in PromoBoxLayout the player sits
        // inside the box and would not count as active while it is hidden.
        _box!.SetActive(true);

        if (player.Node.IsActive && player.Node.ActiveSelf && player.IsEnabled)
            StartShow(line, player);
        else
            ReportUnplayable(player);
    }

    private static void StartShow(CrossPromoResponseLine line, VideoPlayer player)
    {
        TrackEvent("cross_show", line.AppTitle, line.ExternalId);
        QelKitDebug.Log("[CrossPromo] Show: " + line.AppTitle + " - " + line.ExternalId);
        if (line.HasCatalog)
            QKBridgeManager.Instance.TrackQelCatalogueOffer(CatalogueSource);
        // Runs beside the video, so playback does not wait for the server; without a UIManager
        // only the impression is skipped.
        UIManager.Instance?.StartRoutine(TrackImpression(line));
        player.Play();
    }

    private static void ReportUnplayable(VideoPlayer player)
    {
        string reasons = (player.Node.IsActive ? "" : "The player's object is not active in the hierarchy; ")
                         + (player.Node.ActiveSelf ? "" : "The player's object is not active; ")
                         + (player.IsEnabled ? "" : "Component is disabled; ");
        QelKitDebug.LogError($"{TAG} The creative cannot play: {reasons}");
        TrackEvent("cross_error", "Show failed. " + reasons);
    }

    private static IEnumerator<Wait> TrackImpression(CrossPromoResponseLine line)
    {
        var request = NetworkService.GetAsString(line.ImpressionUrl, ImpressionTimeout, (response, error) =>
        {
            if (error.Length > 0)
                QelKitDebug.LogError("[CrossPromo] TrackImpression NetworkError: " + error);
            else
                _impressionResponse = response;
        });
        yield return Wait.For(request);

        if (_impressionResponse.Length > 0)
            QelKitDebug.Log("[CrossPromo]: " + _impressionResponse);
    }
}
