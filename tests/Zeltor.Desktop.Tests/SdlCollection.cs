namespace Zeltor.Desktop.Tests;

/// <summary>
/// The tests that start SDL, whose subsystems one process shares: a window that fails to open quits all of them, also
/// the sound device of another test, so these run one after another.
/// </summary>
[CollectionDefinition(Name)]
public sealed class SdlCollection
{
    public const string Name = "SDL";
}
