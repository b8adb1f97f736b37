using System.Text.Json.Nodes;

namespace LunchPunch.Phone;

/// <summary>Analytics stay on this machine: one JSON line for each event, in two files of bounded size.</summary>
public sealed class AnalyticsFile(IAnswerQueue writer)
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.older.jsonl";
    public const int FullSize = 256 * 1024;

    private bool _hasWarned;

    /// <summary>Raised on the main thread, with the event's name and values.</summary>
    public event Action<string, JsonObject>? Recorded;

    public void Record(string name, EventValues values)
    {
        var time = Clock.UtcNow;
        Recorded?.Invoke(name, values.ToJson());
        writer.Post(() => Append(new JsonObject { ["time"] = time, ["event"] = name, ["values"] = values.ToJson() }));
    }

    private void Append(JsonObject line)
    {
        try
        {
            if (DataFolder.SizeOf(FileName) >= FullSize)
                DataFolder.Move(FileName, OlderFileName);
            DataFolder.AppendText(FileName, RecordJson.Write(line) + "\n");
        }
        catch (IOException exception)
        {
            if (!_hasWarned)
                EngineLog.Warning($"Analytics are not being kept: {exception.Message}");
            _hasWarned = true;
        }
    }
}
