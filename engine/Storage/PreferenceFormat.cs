using System.Text.Json;

namespace Hollowgate.Engine;

/// <summary>The contents of the preference file: one flat JSON object, key to whole number or text.</summary>
internal static class PreferenceFormat
{
    public static byte[] Write(IReadOnlyDictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, (string)value);
            }

            writer.WriteEndObject();
        }

        return bytes.ToArray();
    }

    /// <summary>
    /// The values in the text, or null when it is cut short or was written by something else. A value of another kind
    /// in an otherwise sound file is left out and its key named in <paramref name="strays"/>, so that one damaged value
    /// costs only itself.
    /// </summary>
    public static Dictionary<string, object>? Read(string text, out List<string> strays)
    {
        strays = [];
        try
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, object>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                var value = member.Value;
                if (value.ValueKind == JsonValueKind.String)
                    values[member.Name] = value.GetString()!;
                else if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number))
                    values[member.Name] = number;
                else
                    strays.Add(member.Name);
            }

            return values;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
