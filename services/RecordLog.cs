using System.Text.Json;

namespace Hollowgate.StandIns;

/// <summary>A size-capped file of records, one JSON object a line, each led by its time and its kind.</summary>
internal sealed class RecordLog(string path)
{
    private readonly CappedLogFile file = new(path);

    public void Append(string kind, object record)
    {
        var line = JsonSerializer.SerializeToNode(record, JsonSerializerOptions.Web)!.AsObject();
        line.Insert(0, "time", WallClock.UtcNow);
        line.Insert(1, "kind", kind);
        file.Append(line.ToJsonString());
    }
}
