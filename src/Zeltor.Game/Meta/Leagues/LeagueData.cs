using System.ComponentModel;

namespace Zeltor.Meta;

/// <summary>The tiers of leagues; each description is the key of the tier's name.</summary>
public enum LeagueType
{
    [Description("league_name_start")]
    Start = 0,

    [Description("league_name_bronze")]
    Bronze = 1,

    [Description("league_name_silver")]
    Silver = 2,

    [Description("league_name_gold")]
    Gold = 3,

    [Description("league_name_diamond")]
    Diamond = 4,

    [Description("league_name_star")]
    Star = 5,
}

/// <summary>The steps within a tier, lowest first.</summary>
public enum LeagueDivisionNumber
{
    I = 0,
    II = 1,
    III = 2,
}

/// <summary>One league. The game knows its look; its numbers come from the meta server at launch.</summary>
public sealed class LeagueData
{
    public required string MetaKey { get; init; }

    public required LeagueType LeagueType { get; init; }

    public required LeagueDivisionNumber LeagueDivisionNumber { get; init; }

    public required Sprite Icon { get; init; }

    public int Id { get; private set; }

    /// <summary>The league experience at which the league begins.</summary>
    public int StartLimit { get; private set; }

    public int EndLimit { get; private set; }

    public int Drop { get; private set; }

    public int Up { get; private set; }

    public int UpLeagueMateriaReward { get; private set; }

    public int UpLeagueExpReward { get; private set; }

    /// <summary>Multiplies the experience that a match pays.</summary>
    public float XpCoefficient { get; private set; }

    /// <summary>Multiplies the Materia that a match pays.</summary>
    public float MateriaCoefficient { get; private set; }

    public string LocalizationName => LocalizationDataBase.Text(LeagueType.GetDescription());

    public string FullName => $"{LocalizationName} {LeagueDivisionNumber}";

    public void Setup(LeagueDTO dto)
    {
        Id = dto.Id;
        StartLimit = dto.StartLimit;
        EndLimit = dto.EndLimit;
        Drop = dto.Drop;
        Up = dto.Up;
        UpLeagueMateriaReward = dto.MateriaReward;
        UpLeagueExpReward = dto.ExpReward;
        XpCoefficient = dto.XpCoefficient;
        MateriaCoefficient = dto.MateriaCoefficient;
    }

    public override string ToString() =>
        $"LeagueData: MetaKey <{MetaKey}> LocalizationName <{LocalizationName}> Id <{Id}> StartLimit "
        + $"<{StartLimit}> EndLimit <{EndLimit}> Drop <{Drop}> Up <{Up}> UpLeagueMateriaReward "
        + $"<{UpLeagueMateriaReward}> UpLeagueExpReward <{UpLeagueExpReward}> XpCoefficient "
        + $"<{XpCoefficient}> MateriaCoefficient <{MateriaCoefficient}>";
}
