using Zuzared.Engine.UI;

namespace Zuzared.UI;

/// <summary>A text input that refuses whatever <see cref="InputFieldValidator"/> does not accept.</summary>
public sealed class InputFieldWithOutEmoji : TextInput
{
    public InputFieldWithOutEmoji() =>
        Filter = static (_, _, added) => InputFieldValidator.IsValidSymbol(added.ToString()) ? added : '\0';
}
