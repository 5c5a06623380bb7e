namespace Zeltor.Meta;

/// <summary>The texts and icon of one kind of quest, which the server names by its id.</summary>
public sealed class DailyQuestData
{
    public required string Id { get; init; }

    public required Sprite Icon { get; init; }

    public required string NameKey { get; init; }

    /// <summary>Its text may hold "&lt;0&gt;", which stands for the quest's target.</summary>
    public required string DescriptionKey { get; init; }

    public string Name => LocalizationDataBase.Text(NameKey);

    public string Description => LocalizationDataBase.Text(DescriptionKey);
}
