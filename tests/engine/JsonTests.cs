/*
 * Checks that Json turns a small record into compact text and back, and that text which does not
 * fit the record reads as null instead of throwing.
 */
namespace Hollowgate.Tests.EngineTests;

public sealed class JsonTests
{
    [Fact]
    public void RecordsAreCompactFieldsInOrderWithEnumerationsAsNumbers()
    {
        const string Text = """{"rows":[{"id":3,"days":[1,5]}]}""";

        Assert.Equal(Text, Json.Write(new Table([new Row { id = 3, days = [DayOfWeek.Monday, DayOfWeek.Friday] }])));
        Assert.Equal(Text, Json.Write(Json.Read<Table>(Text)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"rows\":[{\"id\":")]
    [InlineData("{\"rows\":7}")]
    public void TextThatIsNoSuchRecordReadsAsNone(string text) => Assert.Null(Json.Read<Table>(text));

    public sealed class Table(List<Row> rows)
    {
        public List<Row> rows = rows;
    }

    public sealed class Row
    {
        public int id;
        public List<DayOfWeek> days = [];

        /// <summary>
        /// A computed property beside the fields: the exact text expected from writing has no entry
        /// for it, so including it would fail the comparison.
        /// </summary>
        public int DayCount => days.Count;
    }
}
