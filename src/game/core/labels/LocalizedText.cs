namespace LunchPunch.Core;

/// <summary>Fills a text with the translation of a key whenever it is enabled.</summary>
public sealed class LocalizedText : Component
{
    public required string Key { get; set; }

    /// <summary>Unless set, the text on the same node.</summary>
    public Text? Text { get; set; }

    protected override void OnEnable() => (Text ??= Node.Require<Text>()).Value = QelKit.getLocalizedString(Key);
}
