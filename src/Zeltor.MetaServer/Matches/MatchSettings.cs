namespace Zeltor.MetaServer;

/// <summary>
/// The rules by which a match server scores a player, as far as they bound what one match can give, and the
/// post-match ads that a day pays for.
/// </summary>
/// <param name="MostPlayers">The places of the largest match, bots included.</param>
/// <param name="FirstPlaceScore">The score of the first place alone, before any deeds.</param>
/// <param name="MostDeeds">The most deeds of each kind (bodies eaten, splits, drops opened) in one match.</param>
/// <param name="BestDeedScore">The score of the deed that scores most.</param>
/// <param name="ExperiencePerScore">Experience per point of score, before the league's factor.</param>
/// <param name="MateriaPerScore">
/// Materia per point of score in the most generous test cohort, before the avatar's, the league's and the
/// streak's factors.
/// </param>
/// <param name="MostMass">The most mass that one player can collect in a match.</param>
/// <param name="PostMatchAdsPerDay">The ads after a match that pay again, per day in UTC.</param>
public sealed record MatchSettings(
    int MostPlayers,
    int FirstPlaceScore,
    int MostDeeds,
    int BestDeedScore,
    float ExperiencePerScore,
    float MateriaPerScore,
    int MostMass,
    int PostMatchAdsPerDay)
{
    internal int MostScore => FirstPlaceScore + (MostDeeds * BestDeedScore);

    internal void Validate(ContentCheck check)
    {
        check.Within(MostPlayers, 2, 1000, "mostPlayers");
        check.Within(FirstPlaceScore, 1, Amounts.MaxGrant, "firstPlaceScore");
        check.Within(MostDeeds, 1, 100_000, "mostDeeds");
        check.Within(BestDeedScore, 0, 1000, "bestDeedScore");
        check.Within(ExperiencePerScore, 0, 100, "experiencePerScore");
        check.Within(MateriaPerScore, 0, 100, "materiaPerScore");
        check.Within(MostMass, 1, int.MaxValue, "mostMass");
        check.Within(PostMatchAdsPerDay, 0, 1000, "postMatchAdsPerDay");
    }
}
