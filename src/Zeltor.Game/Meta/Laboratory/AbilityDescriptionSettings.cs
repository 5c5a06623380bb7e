namespace Zeltor.Meta;

/// <summary>The keys of the words from which an ability's description is put together.</summary>
public sealed class AbilityDescriptionSettings : SettingsRecord
{
    public required string StaticLevelTextKey { get; init; }

    public required string StaticTimePrefixTextKey { get; init; }

    public required string StaticTimePostfixTextKey { get; init; }

    public required string StaticPowerTextKey { get; init; }

    public required string StaticItemsCountTextKey { get; init; }

    public required string StaticUseCountTextKey { get; init; }

    public required string CurrentLevelParametersPrefix { get; init; }

    public required string CurrentLevelParametersPostfix { get; init; }

    public required string NotEnoughLvlToUnlockTextKey { get; init; }

    public required string MaxLevelReachedTextKey { get; init; }

    /// <summary>Not a key: the mark that stands for the account level that is needed.</summary>
    public required string NotEnoughLvlReplaceSymbol { get; init; }
}
