using System.Text.RegularExpressions;

namespace Lumora.Core.Runtime.Utils;

/// <summary>Recognises dotted IPv4 addresses.</summary>
public static partial class IPValidator
{
    private const string Octet = "(25[0-5]|2[0-4][0-9]|[01]?[0-9][0-9]?)";

    /// <summary>Whether an address occurs anywhere in the text.</summary>
    public static bool IsValidIPAddress(string str) => Address().IsMatch(str);

    [GeneratedRegex($@"\b{Octet}\.{Octet}\.{Octet}\.{Octet}\b")]
    private static partial Regex Address();
}
