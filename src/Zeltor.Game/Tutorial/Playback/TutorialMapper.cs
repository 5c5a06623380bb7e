namespace Zeltor.Tutorial;

/// <summary>Reads the server's tutorial ids; one that this build does not know is skipped.</summary>
public sealed class TutorialMapper
{
    private static readonly Dictionary<string, TutorialType> TypesById =
        Enum.GetValues<TutorialType>().ToDictionary(type => type.GetDescription());

    public Dictionary<TutorialType, bool> Map(IReadOnlyDictionary<string, bool> isShownById) => isShownById
        .Where(entry => TypesById.ContainsKey(entry.Key))
        .ToDictionary(entry => TypesById[entry.Key], entry => entry.Value);
}
