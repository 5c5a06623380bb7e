namespace Zeltor.MetaServer;

/// <summary>One event's points and reward track.</summary>
/// <param name="LastSafePlace">A worse place costs a life.</param>
/// <param name="PointsByPlace">From place 1 down. Places past the list get its last entry.</param>
public sealed record GameEventDefinition(
    GameEventType Type, int LastSafePlace, IReadOnlyList<int> PointsByPlace, IReadOnlyList<RewardStep> Steps)
{
    internal void Validate(ContentCheck check, AvatarSettings avatars, ChestSettings chests)
    {
        check.That(Type >= GameEventType.MiniBattle, "type", "must be an event mode");
        check.AtLeast(LastSafePlace, 1, "lastSafePlace");
        check.That(PointsByPlace.Count > 0 && PointsByPlace.Min() >= 0, "pointsByPlace", "must list 0 or more points");

        var previous = 0;
        check.Each(Steps, "steps", (step, entry) =>
        {
            entry.AtLeast(step.Points, previous + 1, "points");
            ValidateReward(step.Free, entry.Inside("free"), avatars, chests);
            ValidateReward(step.Premium, entry.Inside("premium"), avatars, chests);
            previous = step.Points;
        });
    }

    // The lobby draws currencies and chests on its track, and nothing else.
    private static void ValidateReward(Reward reward, ContentCheck check, AvatarSettings avatars, ChestSettings chests)
    {
        check.That(
            reward.Type is MetaItemType.Soft or MetaItemType.Hard or MetaItemType.LootBox,
            "type",
            "must be Soft, Hard or LootBox");
        reward.Validate(check, avatars, chests);
    }
}

/// <summary>One step of a reward track and the points that reach it.</summary>
public sealed record RewardStep(int Points, Reward Free, Reward Premium)
{
    internal Reward On(GameEventRewardObjectType side) => side == GameEventRewardObjectType.Free ? Free : Premium;
}
