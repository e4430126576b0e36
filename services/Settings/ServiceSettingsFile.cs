using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hollowgate.StandIns;

/// <summary>Reads the optional settings file in the data folder.</summary>
public static class ServiceSettingsFile
{
    public const string Name = "services.json";

    private const double MaxRevenue = 1_000_000;

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        RespectNullableAnnotations = true,

        // A misspelt name would otherwise be a setting that silently does nothing.
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>The settings in the folder. A file with any fault is reported and gives the defaults.</summary>
    public static ServiceSettings Load(string folder, Action<string> report)
    {
        var path = Path.Combine(folder, Name);
        PathKind kind = PathKinds.Of(path);
        if (kind == PathKind.Missing)
            return new ServiceSettings();

        ServiceSettings Defaults(string problem)
        {
            report($"{path} {problem}, so the default settings are used.");
            return new ServiceSettings();
        }

        string fault;
        try
        {
            if (DataFiles.Unfit(path, kind) is { } unfit)
                return Defaults(unfit);

            var settings = JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), Options)
                ?? throw new JsonException();
            if (settings.Revenue is >= 0 and <= MaxRevenue)
                return settings;
            fault = $"has a revenue outside 0 to {MaxRevenue}";
        }
        catch (JsonException e)
        {
            // Only the place: the parser's own message can quote the file, and the file holds keys.
            var setting = e.Path is ['$', '.', .. var name] ? $" (near {ReportText.Quote(name)})" : "";
            fault = $"has a mistake on line {(e.LineNumber ?? 0) + 1}{setting}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            fault = "cannot be read";
        }

        return Defaults(fault);
    }
}
