using System.Text.Json;

namespace Zeltor.EventJournal;

/// <summary>Reads the journal's envelopes of one type.</summary>
public interface IEventJournalParser
{
    /// <summary>An executor for each entry, in order; none if the content cannot be read.</summary>
    IReadOnlyList<EventJournalExecutor> Parse(string content);
}

/// <inheritdoc cref="IEventJournalParser"/>
public abstract class BaseEventJournalParser<TDto, TData, TExecutor>(
    IDataMapper<TData, TDto> mapper,
    Factory<TExecutor> executorFactory) : IEventJournalParser
    where TDto : class
    where TData : EventJournalItemData
    where TExecutor : EventJournalExecutor
{
    public IReadOnlyList<EventJournalExecutor> Parse(string content) =>
        [.. DeserializeJson(content).OfType<TDto>().Select(dto => executorFactory.Create(mapper.Map(dto)))];

    private static TDto?[] DeserializeJson(string? content)
    {
        try
        {
            return WireJson.Read<TDto?[]>(content ?? "") ?? [];
        }
        catch (JsonException)
        {
            GameLogger.Error("BaseEventJournalParser, DeserializeJson: Can't deserialize json '" + content + "' to "
                + $"type '{typeof(TDto[]).FullName}'!");
            return [];
        }
    }
}
