namespace Zeltor.Meta;

/// <summary>An item or passive ability whose use the host counts.</summary>
public interface IAchievementPickUp
{
    int PickUpId { get; }
}

/// <summary>The two levels of a pick-up, under the number by which match reports know it.</summary>
public sealed record AchievementPickUpObject(
    AchievementPickUpEnum PickUpNumber, IAchievementPickUp? PickUpDataLvl1, IAchievementPickUp? PickUpDataLvl2);

/// <summary>Tells under which number the use of a pick-up is reported.</summary>
public sealed class AchievementPickUpsContainer(AchievementPickUpObject[] achievementPickUpObjects) : SettingsRecord
{
    public const int NotRegistered = -1;

    private const string Tag = nameof(AchievementPickUpsContainer);

    private readonly Dictionary<int, AchievementPickUpEnum> _pickUpObjectMap = [];

    public int GetPickUpDataIndexNumber(IAchievementPickUp pickUp) =>
        _pickUpObjectMap.TryGetValue(pickUp.PickUpId, out var number) ? (int)number : NotRegistered;

    // The ability catalogue loads first, so the ids have been handed out.
    protected override void OnLoad()
    {
        _pickUpObjectMap.Clear();
        foreach (var pickUp in achievementPickUpObjects)
        {
            Register(pickUp.PickUpDataLvl1, pickUp.PickUpNumber);
            Register(pickUp.PickUpDataLvl2, pickUp.PickUpNumber);
        }
    }

    private void Register(IAchievementPickUp? pickUp, AchievementPickUpEnum number)
    {
        if (pickUp is not null && !_pickUpObjectMap.TryAdd(pickUp.PickUpId, number))
        {
            GameLogger.Error($"{Tag}: The id <{pickUp.PickUpId}> of <{pickUp}> already exist in this list!");
        }
    }
}
