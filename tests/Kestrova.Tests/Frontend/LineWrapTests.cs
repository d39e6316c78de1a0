/*
 * Checks that LineWrap breaks at spaces, keeps existing breaks and leaves an overlong word whole.
 */
using Kestrova.Frontend;

namespace Kestrova.Tests.Frontend;

public sealed class LineWrapTests
{
    /// <summary>
    /// The limit is inclusive: "Attack with 10 or" is exactly 17 characters and stays on one line.
    /// </summary>
    [Theory]
    [InlineData("Finish on Hard", 17, "Finish on Hard")]
    [InlineData("Attack with 10 or more units at once", 17, "Attack with 10 or\nmore units at\nonce")]
    [InlineData("a verylongwordindeed b", 6, "a\nverylongwordindeed\nb")]
    [InlineData("two  spaces here", 20, "two spaces here")]
    [InlineData("kept\nbreak then more words", 10, "kept\nbreak then\nmore words")]
    [InlineData("", 10, "")]
    public void Lines_break_at_spaces_within_the_length(string text, int length, string expected) =>
        Assert.Equal(expected, LineWrap.Wrap(text, length));
}
