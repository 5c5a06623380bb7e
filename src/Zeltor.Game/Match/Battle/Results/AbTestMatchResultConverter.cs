namespace Zeltor.Match.Battle;

/// <summary>Scales the Materia of the two cohorts that try out lower and higher rewards.</summary>
public static class AbTestMatchResultConverter
{
    /// <summary>The most that a cohort raises Materia by, which the meta server allows for in a report.</summary>
    public const float RaisedCohortFactor = 1.4f;

    private const float DefaultCohortFactor = 0.7f;

    public static int GetConvertedMateria(ZeltorPlayer player, int materia)
    {
        var cohorts = player.UserData.ChPlayerTestTypes;
        if (cohorts.Contains(CHPlayerTestType.AbTest1_battleRewardDefault))
        {
            return (int)(materia * DefaultCohortFactor);
        }

        return cohorts.Contains(CHPlayerTestType.AbTest1_battleRewardUp)
            ? (int)(materia * RaisedCohortFactor)
            : materia;
    }
}
