/*
 * Finds a text by key in a list of per-language tables and fills in its numbered placeholders.
 * Load must run first: it fixes the languages and their order, and lays the game's texts over the
 * SDK's. Remote JSON merged afterwards overwrites both, but only in languages already listed. Get
 * takes the first text that is not empty and falls back to the key itself.
 */
using System.Globalization;
using Table = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace QelKitInternal;

/// <summary>Looks texts up in the player's languages, the favourite first.</summary>
public sealed class QKLocalizationService
{
    /// <summary>With a language code added, the resource of the game's <see cref="TextTable"/>.</summary>
    public const string GameTables = "QelKit/Localizations/qelkit_localization_";

    /// <summary>The same for the SDK's own texts, which the game's override.</summary>
    public const string DefaultTables = "QelKit/DefaultLocalizations/qelkit_localization_";

    private const string Tag = "[QKLocalizationService]";

    private static readonly string[] Placeholders = ["{1}", "{2}", "{3}", "{4}", "{5}"];

    private readonly List<(string Language, Dictionary<string, string> Texts)> _tables = [];

    /// <summary>The language that the player has chosen over the system's, or empty.</summary>
    public static string SavedOverride => Preferences.GetString("QelKitLanguage");

    public string Get(string key, params ReadOnlySpan<object?> values)
    {
        bool known = false;
        foreach (var (_, texts) in _tables)
        {
            // A key with an empty text counts as known, yet the search goes on to the next
            // language. The flag only decides which message is logged if none has a text.
            known |= texts.TryGetValue(key, out string? text);
            if (!string.IsNullOrEmpty(text))
                return Fill(text, values);
        }

        if (known)
        {
            QelKitDebug.LogWarning(
                $"{Tag} GetLocalizedMessage Key '{key}' not found in any localization. Returning original code.");
        }
        else
        {
            QelKitDebug.Log($"{Tag} Key '{key}' not found. Returning code.");
        }

        return key;
    }

    internal void Load(string chosenLanguage, string[] systemLanguages)
    {
        if (systemLanguages.Length == 0)
        {
            QelKitDebug.Log($"{Tag} No prioritized languages provided.");
            systemLanguages = ["en"];
        }

        // Except drops the empty choice and also repeats, so "de" put before ["en", "de"] gives
        // de, en.
        foreach (string language in systemLanguages.Prepend(chosenLanguage).Except([""]))
        {
            // The entry must be listed before Merge runs, since Merge looks it up by language.
            _tables.Add((language, []));
            Merge(language, Resources.Load<TextTable>(DefaultTables + language)?.Texts);
            Merge(language, Resources.Load<TextTable>(GameTables + language)?.Texts);
        }
    }

    /// <summary>Lays remote texts over the shipped ones.</summary>
    internal void Merge(string json)
    {
        if (!QKUtils.TryDeserializeJson(json, out Dictionary<string, Table?>? remote))
            return;

        foreach (var (language, texts) in remote)
            Merge(language, texts);
    }

    private static string Fill(string text, ReadOnlySpan<object?> values)
    {
        for (int i = 0; i < Math.Min(values.Length, Placeholders.Length); i++)
        {
            // {1} takes values[0]. A null value leaves its placeholder in the text, and a sixth
            // value is ignored.
            if (values[i] is { } value)
                text = text.Replace(Placeholders[i], Convert.ToString(value, CultureInfo.InvariantCulture));
        }

        return text;
    }

    private void Merge(string language, Table? texts)
    {
        // For an unlisted language Find returns a default tuple, whose Texts is null, so nothing
        // is merged.
        if (texts is null || _tables.Find(table => table.Language == language).Texts is not { } target)
            return;

        foreach (var (key, text) in texts)
            target[key] = text;
    }
}
