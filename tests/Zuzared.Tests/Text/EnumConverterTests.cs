/*
 * Pins how EnumConverter matches wire names, case included, and falls back to None when nothing
 * matches.
 */
using System.Runtime.Serialization;
using Zuzared.Utility;

namespace Zuzared.Tests.Text;

public sealed class EnumConverterTests
{
    public enum Shape
    {
        [EnumMember(Value = "none")]
        None = 0,

        [EnumMember(Value = "round")]
        Circle = 2,

        /// <summary>
        /// Shares its wire name with Circle and is declared later, but its value is lower, 1
        /// against 2, so "round" must read as Disc.
        /// </summary>
        [EnumMember(Value = "round")]
        Disc = 1,
    }

    [Theory]
    [InlineData("round", Shape.Disc)]
    [InlineData("Round", Shape.None)]
    [InlineData("square", Shape.None)]
    public void A_text_reads_as_the_lowest_member_with_exactly_that_wire_name(string text, Shape member)
    {
        Assert.Equal(member, EnumConverter.ToEnum<Shape>(text));
        Assert.Equal("round", Shape.Circle.ToEnumString());
    }
}
