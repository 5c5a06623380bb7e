namespace Zeltor.MetaServer;

/// <summary>An account's upgrade points and the abilities that it has raised above level 1.</summary>
internal sealed class LaboratoryProgress
{
    public int Points { get; set; }

    public Dictionary<string, int> Levels { get; init; } = [];

    public int LevelOf(string abilityId) => Levels.GetValueOrDefault(abilityId, 1);
}
