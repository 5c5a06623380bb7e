using Zeltor.Meta;

namespace Zeltor.NPC;

/// <summary>Draws the avatars that players of a league might have.</summary>
public sealed class NpcAvatarDataGenerator(
    IAvatarMapper avatarMapper,
    AvatarDataContainer avatarDataContainer,
    SkinSettings skinSettings,
    RandomSource random)
{
    /// <returns>An empty list when the league allows none of the server's bot avatars.</returns>
    public List<AvatarData> GenerateAvatarsData(int count, NpcLeagueSettings league)
    {
        var valid = avatarDataContainer.DefaultNpcAvatarsDTO.Where(record => IsAllowed(record, league)).ToList();
        var avatars = Enumerable.Range(0, valid.Count > 0 ? count : 0)
            .Select(_ => GenerateAvatarData(valid, league))
            .OfType<AvatarData>()
            .ToList();

        // A plain count, not a fault: every match rolls it.
        GameLogger.Log($"Generated <{avatars.Count(avatar => avatar.IsGold)}> gold avatars for npc");
        return avatars;
    }

    private bool IsAllowed(AvatarDTO record, NpcLeagueSettings league) =>
        league.AllowedSkinTypes.Contains(ClassOf(record))
        && record.ActiveSlotsCount <= league.MaxActiveSlots
        && record.PassiveSlotsCount <= league.MaxEffectSlots;

    private AvatarData? GenerateAvatarData(List<AvatarDTO> valid, NpcLeagueSettings league)
    {
        var record = valid[random.Range(0, valid.Count)];
        var level = random.Range(league.MinLevel, league.MaxLevel);
        var isGold = league.GoldCellChances.TryGetValue(ClassOf(record), out var chance)
            && Math.Clamp(chance, 0, 100) >= random.Range(0, 100);
        return avatarMapper.MapAvatar(record with { Level = level, IsGold = isGold });
    }

    private AvatarClassType ClassOf(AvatarDTO record) => skinSettings.GetSkinClassTypeByKey(record.ClassKey);
}
