/*
 * Exercises the chat filter's three ways of matching, which are whole words and addresses,
 * substrings in text without spaces, and wildcard patterns, and then the parsing of its word
 * lists. Censoring reports through a callback whose flag is true when the text came back
 * unchanged.
 */
using System.Text.RegularExpressions;

namespace Brimlet.Tests;

public sealed class WordCensorTests
{
    private readonly WordCensor _censor = new(["mud", "bad egg", "x"], [".com"]);

    /// <summary>
    /// Case is ignored and each matched character becomes a star, the space inside a phrase
    /// included. An address is starred as a whole, so "Ark.COM/now" gives 11 stars.
    /// </summary>
    [Theory]
    [InlineData("Fine  words, muddy bad eggs", "Fine  words, muddy bad eggs")]
    [InlineData("A BAD Egg in the Mud", "A ******* in the ***")]
    [InlineData("see Ark.COM/now today", "see *********** today")]
    [InlineData("2169 mud 121690 2169mud2169", "2169 *** 121690 2169mud2169")]
    public void WholeWordsPhrasesAndAddressesAreStarredAndAllElseIsKept(string text, string censored)
    {
        (bool, string)? answer = null;
        _censor.CensorText(text, (isValid, result) => answer = (isValid, result));

        Assert.Equal((text == censored, censored), answer);
    }

    /// <summary>
    /// The listed "x" is skipped here, or "xylophone" would lose its first letter. The return value
    /// is the opposite of the callback's flag.
    /// </summary>
    [Theory]
    [InlineData("aMudbathofmud", "a***bathof***")]
    [InlineData("xylophone", "xylophone")]
    public void WithoutSpacesAWordOfTwoLettersOrMoreIsFoundAnywhere(string text, string censored)
    {
        (bool, string)? answer = null;
        var isReplaced = _censor.CensorAllSubTextsNoSpace(text, (isValid, result) => answer = (isValid, result));

        Assert.Equal((text == censored, censored), answer);
        Assert.Equal(text != censored, isReplaced);
    }

    /// <summary>
    /// The dot is taken literally, so "a.b" does not match "axb".
    /// </summary>
    [Theory]
    [InlineData("m?d", "mud mad muddy", "*** *** muddy")]
    [InlineData("mud*y", "a muddy mud", "a ***** mud")]
    [InlineData("a.b", "a.b axb", "*** axb")]
    public void AWildcardPatternStarsWholeWords(string wildcard, string text, string censored) =>
        Assert.Equal(censored, Regex.Replace(text, WordCensor.ToRegexPattern(wildcard), WordCensor.StarCensoredMatch));

    [Fact]
    public void ListsAreReadWithoutTheirBlankLinesAndGridsWithTheirQuotes()
    {
        var lists = new SOWordFilterInfo("", " .COM\r\n\r\nwww.\n");
        lists.SetUpWebBaned();
        var grid = SOWordFilterInfo.SplitCsvGrid("a,,\"b,\"\"c\"\"\"\nd");

        Assert.Equal([".com", "www."], lists.listWebBaned);
        // The grid is indexed by column and then row, and a doubled quote inside a quoted cell
        // stands for one.
        Assert.Equal(("a", "", "b,\"c\"", "d"), (grid[0, 0], grid[1, 0], grid[2, 0], grid[0, 1]));
    }
}
