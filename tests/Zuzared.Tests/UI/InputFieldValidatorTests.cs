using Zuzared.UI;

namespace Zuzared.Tests.UI;

public sealed class InputFieldValidatorTests
{
    [Theory]
    [InlineData("aZ09!~ \u0416\u044F", true)]
    [InlineData("\u0401\u0451\t\n\u00E9\uD83D\uDE00", false)]
    public void It_takes_printable_ascii_the_space_and_the_basic_cyrillic_letters_one_by_one(string symbols, bool isValid) =>
        Assert.All(symbols, symbol => Assert.Equal(isValid, InputFieldValidator.IsValidSymbol(symbol)));
}
