/*
 * Checks the pure text helpers, for dates, sprite tags, digests and CSV rows, without starting a
 * game.
 */
namespace Ribbonfall.Game.Tests;

public class CommonTextTests
{
    static CommonFunc Common => CommonFunc.Instance;

    /// <summary>
    /// A missing text becomes a limit: the early date as a start, the last second of 2037 as an
    /// end. A one-digit hour is read, but written with two.
    /// </summary>
    [Theory]
    [InlineData("2020/04/01 9:05:30", false, "2020-04-01 09:05:30")]
    [InlineData("0005-01-01 00:00:00", false, "0005-01-01 00:00:00")]
    [InlineData(null, false, "1970-01-01 01:01:00")]
    [InlineData("", true, "2037-12-31 23:59:59")]
    public void Dates_are_read_and_written(string? text, bool endFlag, string written) =>
        Assert.Equal(written, Common.changeDateTime(Common.setDateTime(text, endFlag)));

    [Theory]
    [InlineData(CommonFunc.UnsetDate)]
    [InlineData("2020-04-01")]
    public void Other_texts_are_no_date(string text) => Assert.Throws<FormatException>(() => Common.setDateTime(text, false));

    /// <summary>
    /// "*" maps to sprite 10 and "/" to 11, while a letter such as "x" passes through unchanged.
    /// </summary>
    [Theory]
    [InlineData("x*1/", "", "x<sprite=10><sprite=1><sprite=11>")]
    [InlineData("7", "Gold", "<sprite=\"Gold\" index=7>")]
    public void Numbers_become_sprite_tags(string number, string sheet, string tags) =>
        Assert.Equal(tags, CommonFunc.ConvertSpriteText(number, sheet));

    [Fact]
    public void The_digest_is_that_of_the_UTF8_bytes() =>
        Assert.Equal("2a89c7b3281fa44a46cc5f187a2d1b62038b7dd8", CommonFunc.GetHash("リボン_1"));

    [Fact]
    public void Rows_pair_with_the_header_as_far_as_both_reach()
    {
        // The short row gets no entry for "b", the surplus 4 is dropped, and the final line break
        // adds no row.
        var rows = CsvLoader.LoadDictionary(CsvLoader.Load("a,b\r\n1\r\n2,3,4\n")!);

        Assert.Equal([new() { ["a"] = "1" }, new() { ["a"] = "2", ["b"] = "3" }], rows);
        Assert.Empty(CsvLoader.LoadDictionary([]));
    }
}
