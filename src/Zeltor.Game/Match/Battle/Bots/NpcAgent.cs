namespace Zeltor.NPC;

/// <summary>A bot's hand on the stick. Its tree sees and steers from the largest of its bodies.</summary>
public sealed class NpcAgent(ZeltorPlayer player, NPCSettings npcSettings, NpcPriorityLevelsSettings prioritySettings)
    : Component
{
    private float _nextUpdateLargestBodyTime;
    private bool _isNeedForceUpdateForLargestBody = true;
    private bool _isMatchStarted;

    public ZeltorPlayer Player => player;

    public NPCSettings NpcSettings => npcSettings;

    public NpcPriorityLevelsSettings PrioritySettings => prioritySettings;

    /// <summary>As of the last pick; none once the player has no body.</summary>
    public IPlayerBody? LargestPlayerBody { get; private set; }

    /// <summary>The centre of the largest body.</summary>
    public Vector2 Position => Body.Position;

    /// <summary>The radius of the largest body.</summary>
    public float Radius => Body.Radius;

    private IPlayerBody Body => LargestPlayerBody
        ?? throw new InvalidOperationException($"A tree must begin with {nameof(CacheNpcAgentParameters)}.");

    public void SetIsMatchStarted(bool isMatchStarted) => _isMatchStarted = isMatchStarted;

    public void SetInputDirection(Vector2 direction) => player.SetInputs(_isMatchStarted ? direction : Vector2.Zero);

    public bool IsTimeForUpdateLargestBody() =>
        _isNeedForceUpdateForLargestBody || Clock.Time > _nextUpdateLargestBodyTime;

    /// <summary>Picks only now and then, so that a bot does not flit between two equal halves.</summary>
    public void UpdateLargestBody()
    {
        if (IsTimeForUpdateLargestBody())
        {
            LargestPlayerBody = ChooseLargestBody(player.PlayerBodyContainer.Bodies);
            _isNeedForceUpdateForLargestBody = false;
            _nextUpdateLargestBodyTime = Clock.Time + npcSettings.LargestBodyUpdateTickRate;
        }
    }

    /// <summary>A body that comes or goes makes the next pass pick the largest body anew.</summary>
    public void SubscribeForBodiesContainerChanging()
    {
        player.PlayerBodyContainer.OnAdded += PlayerBodyContainer_OnChanged;
        player.PlayerBodyContainer.OnRemoved += PlayerBodyContainer_OnChanged;
    }

    protected override void OnWake() => SubscribeForBodiesContainerChanging();

    private static IPlayerBody? ChooseLargestBody(IReadOnlyList<IPlayerBody> bodies)
    {
        IPlayerBody? largest = null;
        for (var i = 0; i < bodies.Count; i++)
        {
            largest = largest is null || bodies[i].Radius > largest.Radius ? bodies[i] : largest;
        }

        return largest;
    }

    private void PlayerBodyContainer_OnChanged(IPlayerBody body) => _isNeedForceUpdateForLargestBody = true;
}
