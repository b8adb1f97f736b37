using System.Text.Json.Nodes;

namespace LunchPunch.Harness;

// The made-up games that the server promotes.
public sealed partial class PromoServer
{
    public const string LayoutPicturePath = "/layout.png";

    /// <summary>The promoted games: the last one opens the publisher's catalogue rather than its store page.</summary>
    public static readonly (string Id, string Title)[] Games =
        [("pickle-rush", "Pickle Rush"), ("sock-hop", "Sock Hop"), ("toast-quest", "Toast Quest")];

    /// <summary>Serves the games, their videos and the layout picture. Without ffmpeg, there are no videos.</summary>
    public PromoServer Stock()
    {
        Files[LayoutPicturePath] = PromoCreatives.LayoutPicture();
        foreach (var (i, (id, _)) in Games.Index())
        {
            if (PromoCreatives.Unavailable is null)
                Files[CreativePath(id)] = PromoCreatives.Video(i);
        }

        Reply = ReplyOf(Games.Select((game, i) => Line(game.Id, game.Title, hasCatalog: i == Games.Length - 1)));
        return this;
    }

    public static string CreativePath(string id) => $"/creatives/{id}.mp4";

    /// <summary>A reply of these lines.</summary>
    public static string ReplyOf(IEnumerable<JsonNode?> lines) => new JsonObject { ["lines"] = new JsonArray([.. lines]) }.ToJsonString();

    /// <summary>A line whose tracking and video are served here.</summary>
    public JsonObject Line(string id, string title, bool hasCatalog = false, double cpm = 2.5) => new()
    {
        ["external_id"] = id,
        ["app_title"] = title,
        ["app_store_id"] = $"games.madeup.{id}",
        ["app_scheme"] = $"madeup-{id}",
        ["click_url"] = $"{Address}/click/{Uri.EscapeDataString(id)}?line={Uri.EscapeDataString(id)}",
        ["impression_url"] = $"{Address}/impression/{Uri.EscapeDataString(id)}",
        ["result_url"] = "",
        ["creative_text"] = $"Play {title} for free!",
        ["creative_button"] = "PLAY",
        ["creative_type"] = "video",
        ["creative_url"] = Address + CreativePath(Uri.EscapeDataString(id)),
        ["hasCatalog"] = hasCatalog,
        ["catalogParams"] = hasCatalog ? "{\"source\":\"lunchpunch\"}" : "",
        ["cpm"] = cpm,
    };
}
