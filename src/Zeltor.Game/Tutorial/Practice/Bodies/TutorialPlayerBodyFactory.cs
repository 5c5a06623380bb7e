namespace Zeltor.Tutorial;

/// <summary>Creates the bodies of the practice arena, each a solid circle that its owner steers.</summary>
public sealed class TutorialPlayerBodyFactory(
    TutorialSettings tutorialSettings, PlayerSettings playerSettings, GameEngine engine)
{
    public TutorialPlayerBody CreateBody(TutorialPlayer owner, Vector2 position) =>
        CreateBody(owner, position, playerSettings.Body.DefaultSize);

    /// <summary>A body of a given logical diameter.</summary>
    public TutorialPlayerBody CreateBody(TutorialPlayer owner, Vector2 position, float size)
    {
        var body = engine.Spawn(tutorialSettings.TutorialPrefabSettings.TutorialPlayerBody, position: position);
        body.Node.Name = owner.Name;
        body.PhysicalBody.SetPhysicType(PlayerBodyPhysicType.ServerBody);
        body.PhysicalBody.SetDrag(playerSettings.Move.Drag);
        body.SetActiveStaminaUi(false);
        body.SetStaminaValues(tutorialSettings.MaxStamina, tutorialSettings.MaxStamina);
        body.SetStaminaMultiplier(1f);
        body.SetSize(size);
        owner.PlayerBodyContainer.AddPlayerBody(body);
        SetupBody(body, owner);
        return body;
    }

    /// <summary>A player's first body may merge at once; every later one waits.</summary>
    public void SetupBody(TutorialPlayerBody body, TutorialPlayer player)
    {
        body.SetPlayerId(player.Uid);
        body.Setup(player.AvatarId, player.Name, player.IsLocal, isGoldSkin: false);
        body.SetLifeTime(player.PlayerBodyContainer.Bodies.Count == 1 ? 0f : tutorialSettings.MergeLifeTime);
    }
}
