using System.Globalization;
using System.Text.RegularExpressions;

namespace Lumora.Core.Runtime.Utils;

/// <summary>Checks the form of an e-mail address. Domains may be written in any script.</summary>
public static partial class EmailValidator
{
    private const string Word = "[A-Za-z0-9!#$%&'*+/=?^_`{|}~-]+";
    private const string DomainLabel = "[A-Za-z0-9]([A-Za-z0-9-]*[A-Za-z0-9])?";

    public static bool IsValidEmail(string? emailString)
    {
        if (emailString?.Split('@') is not [var mailbox, var domain])
            return false;

        return DomainMapper(domain) is { } asciiDomain && Address().IsMatch($"{mailbox}@{asciiDomain}");
    }

    /// <summary>The domain's international ASCII form, or null when it has none.</summary>
    private static string? DomainMapper(string domain)
    {
        try
        {
            return new IdnMapping().GetAscii(domain);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    [GeneratedRegex($@"\A{Word}(\.{Word})*@{DomainLabel}(\.{DomainLabel})+\z")]
    private static partial Regex Address();
}
