namespace Zeltor.Tutorial;

/// <summary>Creates the players of the practice arena, numbered from 0 in the order they come.</summary>
public sealed class TutorialPlayerFactory(
    TutorialSettings tutorialSettings,
    TutorialBodyIgnoreCollisionSystem ignoreCollisionSystem,
    TutorialPlayerContainer playerContainer,
    GameEngine engine)
{
    private int _uniqueId;

    /// <summary>A player without bodies, who overlaps other players and whose own bodies merge.</summary>
    public TutorialPlayer CreatePlayer(string avatarId, string name, bool isLocal)
    {
        var player = engine.Spawn(tutorialSettings.TutorialPrefabSettings.TutorialPlayer);
        SetupPlayer(avatarId, name, isLocal, player);
        ignoreCollisionSystem.AddTutorialIgnoreCollisionArea(player.Node.Add(new TutorialIgnoreCollisionArea()));
        player.Node.Add(new PlayerBodyLifeTimeHandler()).Setup(player.PlayerBodyContainer);
        playerContainer.AddPlayer(player);
        _uniqueId++;
        return player;
    }

    /// <summary>Names and numbers a player without listing it, and without using up its number.</summary>
    public void SetupPlayer(string avatarId, string name, bool isLocal, TutorialPlayer player)
    {
        player.SetisLocal(isLocal);
        player.SetAvatarId(avatarId);
        player.SetName(name);
        player.SetupUid(_uniqueId);
    }
}
