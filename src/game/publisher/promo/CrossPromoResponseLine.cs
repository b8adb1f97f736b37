using System.Text.Json.Serialization;

namespace QelKitInternal;

/// <summary>One promoted game, as the server describes it, and what this device knows of it.</summary>
public sealed class CrossPromoResponseLine
{
    private const string FilePrefix = "crosspromo_";
    private const string VideoType = "video";
    private const string VideoExtension = ".mp4";

    /// <summary>Names the cached creative, which the lines of one id share.</summary>
    [JsonPropertyName("external_id")]
    public string ExternalId = "";

    [JsonPropertyName("app_title")]
    public string AppTitle = "";

    [JsonPropertyName("app_store_id")]
    public string AppStoreId = "";

    /// <summary>What the installed-app test is asked about.</summary>
    [JsonPropertyName("app_scheme")]
    public string AppScheme = "";

    /// <summary>Where a click is counted; the click's id is put at the end.</summary>
    [JsonPropertyName("click_url")]
    public string ClickUrl = "";

    [JsonPropertyName("impression_url")]
    public string ImpressionUrl = "";

    /// <summary>The page that a click opens; empty opens the store page.</summary>
    [JsonPropertyName("result_url")]
    public string ResultUrl = "";

    [JsonPropertyName("creative_text")]
    public string CreativeText = "";

    [JsonPropertyName("creative_button")]
    public string CreativeButton = "";

    [JsonPropertyName("creative_type")]
    public string CreativeType = "";

    [JsonPropertyName("creative_url")]
    public string CreativeUrl = "";

    /// <summary>A click opens the publisher's catalogue of games in place of the store.</summary>
    [JsonPropertyName("hasCatalog")]
    public bool HasCatalog;

    [JsonPropertyName("catalogParams")]
    public string CatalogParams = "";

    /// <summary>What the line is worth, against an in-play ad.</summary>
    [JsonPropertyName("cpm")]
    public double Cpm;

    [JsonIgnore]
    public bool WasLoaded;

    [JsonIgnore]
    public bool WasInstalled;

    private string _localName = "";

    /// <summary>Shown, and so worth a click, only when the game is not on the device and its creative is.</summary>
    public bool IsReady => !WasInstalled && WasLoaded;

    /// <summary>The creative's file in the data folder. The server chooses it, so check it with
    /// <see cref="DataFolder.IsPlainName"/> before use.</summary>
    public string GetLocalName()
    {
        if (_localName.Length == 0)
            _localName = FilePrefix + ExternalId + (CreativeType == VideoType ? VideoExtension : "");
        return _localName;
    }
}
