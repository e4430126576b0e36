using System.Globalization;
using System.Xml;

namespace Hollowgate.Content;

/// <summary>The art and table files that are built into the game, by their bare file name.</summary>
public static class Embedded
{
    public static Stream Open(string fileName) =>
        typeof(Embedded).Assembly.GetManifestResourceStream(fileName)
        ?? throw new FileNotFoundException($"\"{fileName}\" is not among the game's content.");

    /// <summary>The names of all the pictures, the most elaborate first.</summary>
    public static IEnumerable<string> SvgNames => typeof(Embedded).Assembly.GetManifestResourceNames()
        .Where(file => file.EndsWith(".svg", StringComparison.Ordinal))
        .OrderByDescending(file => Open(file).Length)
        .Select(file => Path.GetFileNameWithoutExtension(file));

    /// <summary>The picture in NAME.svg, as large as its view box. Keep the result: the host caches pixels by picture.</summary>
    public static SvgPicture Svg(string name, Border border = default)
    {
        string fileName = name + ".svg";
        using var reader = XmlReader.Create(Open(fileName), new XmlReaderSettings { CloseInput = true });
        reader.MoveToContent();
        string viewBox = reader.GetAttribute("viewBox") ?? throw new InvalidDataException($"{fileName} has no viewBox.");
        float[] box = [.. viewBox.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
        return new SvgPicture(name, () => Open(fileName), new Vector2(box[2], box[3]), border);
    }
}
