namespace QelKitInternal;

/// <summary>
/// Videos of the publisher's other games in a box of a screen: the lines come from the promotion server once a
/// process, their creatives are kept in the data folder, and a click opens the game's page.
/// </summary>
public sealed partial class CrossPromoService
{
    private const string TAG = "[CrossPromo]";

    private static bool _wasInitialized;
    private static bool _isInitialized;
    private static CrossPromoResponseLine[] _lines = [];
    private static int _currentLine = -1;
    private static bool _isClickProcessing;
    private static List<string> _cachedExternalIds = [];
    private static string _impressionResponse = "";

    // The box that shows a creative now, which belongs to its screen.
    private Node? _box;
    private Button? _button;
    private VideoPlayer? _player;

    public static CrossPromoService Instance { get; } = new();

    private static CrossPromoResponseLine? CurrentLine =>
        _currentLine >= 0 && _currentLine < _lines.Length ? _lines[_currentLine] : null;

    /// <summary>Asks the server for its lines, once a process.</summary>
    public static void Init()
    {
        if (_wasInitialized)
        {
            QelKitDebug.Log("[CrossPromo] init was started earlier.");
            return;
        }

        _wasInitialized = true;
        if (string.IsNullOrEmpty(QKManager.Instance.Config.crossPromoServer))
        {
            QelKitDebug.Log($"{TAG} no promotion server is set, so nothing is asked.");
            return;
        }

        UIManager.Instance?.StartRoutine(InitRoutine());
    }

    public static bool IsAvailable() =>
        _isInitialized && !QKBridgeManager.Instance.IsAdsDisabled() && _lines.Length > 0
        && Array.Exists(_lines, static line => line.IsReady);

    /// <summary>The first ready line after the one shown last, which comes last itself.</summary>
    public static CrossPromoResponseLine? GetNextReadyLine()
    {
        if (!IsAvailable())
            return null;

        for (int i = 1; i <= _lines.Length; i++)
        {
            var line = _lines[(_currentLine + i + _lines.Length) % _lines.Length];
            if (line.IsReady)
                return line;
        }

        return null;
    }
}
