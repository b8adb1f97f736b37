using System.Text.Json.Nodes;

namespace LunchPunch.Tests.Publisher;

/// <summary>A game whose promotion server is a loopback one of the test's own.</summary>
public abstract class PromoRun : GameRun
{
    private DiskFolder? _disk;

    protected PromoServer Server { get; } = PromoServer.Start();

    protected CrossPromo Box => Dialogs.DialogIntro.QelKitPromo;

    protected VideoPlayer Player => Box.videoPlayer!;

    /// <summary>A configuration that points at the server, with more of the publisher's keys.</summary>
    protected string Configured(int inplayType = 0, string adsSettings = "", string phone = "") =>
        $$$"""
        {"runtime": {"inplay_type": {{{inplayType}}}}, "ads_settings": {"cross_refresh_timeout": 30 {{{adsSettings}}}},
         "phone": {"promo_server": "{{{Server.Address}}}" {{{phone}}}}}
        """;

    /// <summary>Keeps the data folder on the disk, where the decoding process can read the videos.</summary>
    protected void UseDisk() => _disk = new DiskFolder();

    protected static void SkipWithoutFfmpeg()
    {
        if (PromoCreatives.Unavailable is { } reason)
            Assert.Skip(reason);
    }

    /// <summary>Starts at home, and waits until the lines have been fetched and checked.</summary>
    protected void BootToHomeAndFetch(string configuration)
    {
        BootToHome(SaveAt(3), configuration);
        RunUntilReally(() => Tracked.Exists(tracked => tracked.Name is "cross_cached" or "qk_vordle_exception"));
    }

    protected IEnumerable<TrackedEvent> Events(string name) => Tracked.Where(tracked => tracked.Name == name);

    /// <summary>A value of the last such event, or empty when there is none yet.</summary>
    protected string Extra(string name, string key = "extra1") => Events(name).LastOrDefault()?[key] ?? "";

    protected JsonObject Line(string id, string resultUrl = "", string storeId = "", double cpm = 2.5)
    {
        var line = Server.Line(id, id);
        line["result_url"] = resultUrl;
        if (storeId.Length > 0)
            line["app_store_id"] = storeId;
        line["cpm"] = cpm;
        return line;
    }

    public override void Dispose()
    {
        Server.Dispose();
        if (MainReferencer.IsPublished)
            Player.Stop();
        _disk?.Dispose();
        base.Dispose();
    }
}
