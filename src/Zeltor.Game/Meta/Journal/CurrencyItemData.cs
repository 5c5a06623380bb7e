using Zeltor.Contracts;

namespace Zeltor.EventJournal;

/// <summary>One reward of an ended event: Materia, Catalyst or chests, with the chest type's wire text.</summary>
public sealed record CurrencyItemData(CurrencyItemType CurrencyItemType, int Value, string? Item);
