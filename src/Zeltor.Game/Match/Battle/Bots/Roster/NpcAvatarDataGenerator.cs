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

    public AvatarData? GenerateAvatarData(List<AvatarDTO> valid, NpcLeagueSettings league)
    {
        var record = valid[random.Range(0, valid.Count)];
        var level = random.Range(league.MinLevel, league.MaxLevel);
        var isGold = false;
        CheckAvatarGoldChance(ClassOf(record), league.GoldCellChances, ref isGold);
        return avatarMapper.MapAvatar(record with { Level = level, IsGold = isGold });
    }

    /// <summary>A chance of c makes the avatar gold c + 1 times in a hundred; a class without one, never.</summary>
    public void CheckAvatarGoldChance(
        AvatarClassType avatarClass, IReadOnlyDictionary<AvatarClassType, int> goldCellChances, ref bool isGold)
    {
        if (goldCellChances.TryGetValue(avatarClass, out var chance))
        {
            isGold = Math.Clamp(chance, 0, 100) >= random.Range(0, 100);
        }
    }

    private AvatarClassType ClassOf(AvatarDTO record) => skinSettings.GetSkinClassTypeByKey(record.ClassKey);
}
