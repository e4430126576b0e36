/*
 * Checks how report text quotes strings that may be long or unprintable. Each theory row goes
 * through Quote and is compared with the exact result, quotation marks included.
 */
namespace Hollowgate.Tests.EngineTests;

public sealed class ReportTextTests
{
    /// <summary>
    /// The limit is 20 UTF-16 units. An emoji takes two, so one after 18 letters just fits, while
    /// one after 19 is dropped whole rather than split, leaving 19.
    /// </summary>
    [Theory]
    [InlineData("Gold", "\"Gold\"")]
    [InlineData("twenty letters long.", "\"twenty letters long.\"")]
    [InlineData("twenty-one letters ok", "\"twenty-one letters o…\"")]
    [InlineData("a\nb\tc\u0085d", "\"a?b?c?d\"")]
    [InlineData("one\u2028line\u2029only", "\"one?line?only\"")]
    [InlineData("abc\u202Edef\u200Eg\uFEFF", "\"abc?def?g?\"")]
    [InlineData("line\nbreak and\u202Emore than twenty", "\"line?break and?more …\"")]
    [InlineData("gold 💰 and 🧟", "\"gold 💰 and 🧟\"")]
    [InlineData("Eighteen letters: 🧟 and on", "\"Eighteen letters: 🧟…\"")]
    [InlineData("Nineteen letters in🧟 and on", "\"Nineteen letters in…\"")]
    public void AQuoteIsShortPrintableAndInItsStoredOrder(string text, string quoted) =>
        Assert.Equal(quoted, ReportText.Quote(text));

    [Fact]
    public void OnlyTheFirstFewAreQuoted()
    {
        Assert.Equal("\"a\", \"b\", \"c\"", ReportText.QuoteFew(["a", "b", "c"]));
        Assert.Equal("\"a\", \"b\", \"c\", …", ReportText.QuoteFew(["a", "b", "c", "d"]));
    }
}
