namespace Zeltor.Meta;

/// <summary>Finds the bonus that a server record is about, and brings it up to date.</summary>
public interface IBonusMapper
{
    BonusData? MapBonus(BonusDTO? dto);
}

/// <summary>Updates the game's own bonuses; a record for one that the game lacks is ignored.</summary>
public sealed class BonusMapper(BonusContainer bonuses) : IBonusMapper
{
    public BonusData? MapBonus(BonusDTO? dto)
    {
        if (dto is null || bonuses.GetBonusDataById(dto.Id) is not { } bonus)
        {
            return null;
        }

        bonus.Setup(dto.LeftPlayCount, dto.IsContentShowed);
        return bonus;
    }
}
