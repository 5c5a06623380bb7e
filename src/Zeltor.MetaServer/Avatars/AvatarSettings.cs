namespace Zeltor.MetaServer;

/// <summary>The cast and its classes. The first avatar is the one that every account starts with.</summary>
/// <param name="GoldFactor">Multiplies the level-1 attack and resistance of a gold form.</param>
public sealed record AvatarSettings(
    float GoldFactor,
    IReadOnlyDictionary<AvatarClassType, AvatarClass> Classes,
    IReadOnlyList<AvatarDefinition> Avatars)
{
    internal AvatarDefinition Starter => Avatars[0];

    internal AvatarDefinition? Find(string? id) => Avatars.FirstOrDefault(avatar => avatar.Id == id);

    internal int MissingShards(AvatarDefinition avatar, AvatarProgress progress) =>
        progress.IsGold ? 0 : Math.Max(0, Classes[avatar.Class].ShardsToGold - progress.Shards);

    internal void Validate(ContentCheck check)
    {
        check.AtLeast(GoldFactor, 1, "goldFactor");
        check.That(Enum.GetValues<AvatarClassType>().All(Classes.ContainsKey), "classes", "must list every class");
        check.EachValue(Classes, "classes", (avatarClass, entry) => avatarClass.Validate(entry));

        var ids = new HashSet<string>();
        var goalIds = new HashSet<int>();
        check.Each(Avatars, "avatars", (avatar, entry) =>
        {
            avatar.Validate(entry);
            entry.That(ids.Add(avatar.Id), "id", "is used twice");
            entry.That(avatar.Goal is null || goalIds.Add(avatar.Goal.Id), "goal.id", "is used twice");
        });
    }
}
