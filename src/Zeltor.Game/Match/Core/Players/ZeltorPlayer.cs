using Zeltor.Match.Abilities;
using Zeltor.Meta;

namespace Zeltor.Match.Core;

/// <summary>
/// One participant of a match, human or bot. The entity does not move: it is the hub that holds the player's identity,
/// bodies and input, and the per-player parts of the host and of a client.
/// </summary>
public sealed class ZeltorPlayer : EntityBehaviour<IPlayerState>
{
    private const int StepsPerMassUpdate = 10;
    private const int NoSlot = -1;

    [Inject] private readonly SignalBus _signalBus = null!;
    [Inject] private readonly PlayersContainer _playersContainer = null!;
    [Inject] private readonly AbilitiesContainer _abilities = null!;

    // Only a host asks for it.
    [Inject] private readonly Lazy<PlayerAbilitiesLevelsHelper> _abilitiesLevels = null!;

    // A dedicated host shows nothing, and binds no client settings.
    [Inject(Optional = true)] private readonly PlayerStaminaSettingsClient? _staminaSettingsClient = null;

    private PlayerCollisionEffectApplier? _collisionEffectApplier;
    private IPlayerSteering? _steering;

    /// <summary>On the controlling peer only, like the other two events.</summary>
    public event Action<int>? OnLeaderboardPositionChange;

    /// <summary>The total mass, on every tenth step.</summary>
    public event Action<float>? OnMassUpdated;

    /// <summary>Whole seconds until the next body may merge.</summary>
    public event Action<int>? OnMergeTimeChanged;

    /// <summary>Where the match is shown: an effect has begun to show, and the bodies wear its visual.</summary>
    public event Action<VfxData>? OnEffectShown;

    public UserData UserData { get; private set; } = null!;

    public PlayerData PlayerData { get; } = new();

    public PlayerBodyContainer PlayerBodyContainer { get; } = new();

    public PlayerEffects PlayerEffects { get; private set; } = null!;

    /// <summary>A remote human's connection, on the host.</summary>
    public NetConnection? Connection { get; private set; }

    /// <summary>Whether the player is out of the match. Its entity stays.</summary>
    public bool IsDead { get; private set; }

    public bool IsNpc { get; private set; }

    /// <summary>Each axis from -1 to 1.</summary>
    public Vector2 CurrentInput { get; private set; }

    /// <summary>The direction in which shots fly.</summary>
    public Vector2 LastNonZeroInput { get; private set; } = Vector2.UnitY;

    /// <summary>On the host, and for a client's own player.</summary>
    public PlayerBodyBoundsCalculator? PlayerBodyBoundsCalculator { get; private set; }

    /// <summary>On the host, for a player who came with a connection.</summary>
    public BlackBox? BlackBox { get; set; }

    public PlayerInventoryHandlerServer? PlayerInventoryHandlerServer { get; private set; }

    /// <summary>For the device's own player.</summary>
    public PlayerInventoryClient? PlayerInventoryClient { get; private set; }

    public PlayerEffectsDataContainerServer? PlayerEffectsDataContainerServer { get; private set; }

    public PlayerEffectsDataContainerClient? PlayerEffectsDataContainerClient { get; private set; }

    public PlayerCollisionDataServer? PlayerCollisionDataServer { get; private set; }

    public PlayerStaminaSystemServer? PlayerStaminaSystemServer { get; private set; }

    public PlayerStaminaSystemClient? PlayerStaminaSystemClient { get; private set; }

    private bool IsMassUpdateDue => Network.ServerFrame % StepsPerMassUpdate == 0;

    public void SetInputs(Vector2 input)
    {
        CurrentInput = input;
        if (input != Vector2.Zero)
        {
            LastNonZeroInput = input;
        }
    }

    public void SetConnection(NetConnection? connection) => Connection = connection;

    public void SetIsNpc(bool isNpc) => IsNpc = isNpc;

    public void SetIsDead(bool isDead) => IsDead = isDead;

    public void SetPlayerBodyBoundsCalculator(PlayerBodyBoundsCalculator calculator) =>
        PlayerBodyBoundsCalculator = calculator;

    public void SetupInputManager(IPlayerSteering steering) => _steering = steering;

    /// <summary>On the host: sizes the player's slots from its avatar.</summary>
    public void InitializeInventoryAndEffectsSlots()
    {
        InitializeInventoryHandlerServer();
        InitializeEffectCellsServer();
    }

    /// <param name="pressInterval">Game seconds for which a cell ignores presses after one.</param>
    public void SetupPlayerInventoryClient(float pressInterval) =>
        PlayerInventoryClient = new PlayerInventoryClient(State, _abilities, pressInterval, Clock);

    public void SetupBulletPointerSystem(BulletPointerSystem system)
    {
        system.SetupPlayer(this);
        State.AddCallback("BulletPointer.IsShowed", () => system.SetActive(State.BulletPointer.IsShowed));
    }

    public void SetupStaminaSystemServer(PlayerStaminaSettingsServer settings) => PlayerStaminaSystemServer = Node.Add(
        new PlayerStaminaSystemServer(State.StaminaData, PlayerData.AvatarData.Resistance, PlayerEffects, settings));

    public void SetMergeTime(int seconds)
    {
        if (Entity.IsOwner)
        {
            State.MergeTime = seconds;
        }
    }

    public void SetNegativeEffectsTimeFactor(float factor)
    {
        if (Entity.IsOwner)
        {
            PlayerEffects.SetNegativeEffectsTimeFactor(factor);
            State.PlayerEffectsData.NegativeTimeFactor = factor;
        }
    }

    public void AddPositiveEffectsTimeFactor(float delta)
    {
        if (Entity.IsOwner)
        {
            PlayerEffects.AddPositiveEffectsTimeFactor(delta);
            State.PlayerEffectsData.PositiveTimeFactor = PlayerEffects.PositiveEffectsTimeFactor;
        }
    }

    public void AddSizeEffect(float delta)
    {
        if (Entity.IsOwner)
        {
            PlayerEffects.AddSizeEffect(delta);

            // A weak bot's total is below zero, which the state cannot carry and no client needs to know.
            State.PlayerEffectsData.SizeEffect = MathF.Max(PlayerEffects.SizeEffect, 0f);
        }
    }

    public float CalculatePlayerMass()
    {
        var mass = 0f;
        for (var i = 0; i < PlayerBodyContainer.BodyCount; i++)
        {
            mass += PlayerBodyContainer.Bodies[i].MassValue;
        }

        return mass;
    }

    public override void Attached()
    {
        UserData = UserData.FromToken((UserToken)Entity.AttachToken!, Entity.HasControl);

        // Bodies that arrived first are dressed during this call, before control is announced.
        PlayerData.SetIsLocal(Entity.HasControl);
        if (Entity.IsOwner)
        {
            ResetInventoryData();
            PlayerBodyContainer.OnEmpty += PlayerBodyContainer_OnEmpty;
        }

        if (!Entity.IsOwner || Network.IsSinglePlayer)
        {
            SetUpClientParts();
        }

        _signalBus.Fire(new PlayerConnectedSignal(this));
    }

    public override void ControlGained()
    {
        PlayerData.SetIsLocal(true);
        PlayerStaminaSystemClient?.SetIsLocal(true);
        _playersContainer.SetLocalPlayer(this);
        State.AddCallback(
            "LeaderboardData.PlayerPosition",
            () => OnLeaderboardPositionChange?.Invoke(State.LeaderboardData.PlayerPosition));
        State.AddCallback("MergeTime", () => OnMergeTimeChanged?.Invoke(State.MergeTime));
        MirrorEffectValues(State.PlayerEffectsData);
    }

    public override void SimulateOwner()
    {
        if (IsMassUpdateDue)
        {
            PlayerData.SetMass(CalculatePlayerMass());
        }
    }

    public override void SimulateController()
    {
        if (IsMassUpdateDue)
        {
            OnMassUpdated?.Invoke(CalculatePlayerMass());
        }

        if (_steering is not null)
        {
            var command = InputPlayerCommand.Create();
            command.Direction = _steering.Direction;
            Entity.QueueInput(command);
            SetInputs(_steering.Direction);
        }
    }

    public override void ExecuteCommand(NetCommand command)
    {
        if (Entity.IsOwner && command is InputPlayerCommand input)
        {
            // No stick reaches the corners of the range that the wire allows, and speed goes with the length.
            SetInputs(input.Direction.ClampLength(1f));
        }
    }

    public override void Detached()
    {
        _collisionEffectApplier?.Dispose();
        PlayerInventoryHandlerServer?.Dispose();
        PlayerStaminaSystemServer?.IsEnabled = false;
        PlayerBodyContainer.OnEmpty -= PlayerBodyContainer_OnEmpty;
        _signalBus.Fire(new PlayerDisconnectedSignal(this));
    }

    protected override void OnWake() => PlayerEffects = Node.Get<PlayerEffects>();

    private void ResetInventoryData()
    {
        State.InventoryData.SelectedSlotIndex = NoSlot;
        for (var i = 0; i < State.InventoryData.BufferedSlots.Length; i++)
        {
            State.InventoryData.BufferedSlots[i] = NoSlot;
        }
    }

    private void SetUpClientParts()
    {
        PlayerStaminaSystemClient =
            new PlayerStaminaSystemClient(State, PlayerBodyContainer, routineHost: this, _staminaSettingsClient!);

        var effects = PlayerEffectsDataContainerClient = new PlayerEffectsDataContainerClient(_abilities, Clock);
        effects.OnAddEffectOnBody += Effects_OnAddEffectOnBody;
        effects.OnRemoveEffectOnBody += Effects_OnRemoveEffectOnBody;
        State.AddCallback("PlayerEffectsData.EffectMask", () => effects.ParseMask(State.PlayerEffectsData.EffectMask));
    }

    private void InitializeInventoryHandlerServer()
    {
        var slots = PlayerData.AvatarData.AvatarParameters.ActiveSlotsCount;
        var inventory = PlayerInventoryHandlerServer =
            new(this, slots, PlayerEffects.AdditionalInventorySlotsCount, _abilitiesLevels.Value);
        inventory.OnBulletAdded += ShowBulletPointer;
        inventory.OnBulletRemoved += ShowBulletPointer;
        PlayerEffects.OnAdditionalInventorySlotsCountChanged +=
            () => inventory.UpdateDynamicUnlockedCellsCount(PlayerEffects.AdditionalInventorySlotsCount);
    }

    private void ShowBulletPointer(int bulletCount) => State.BulletPointer.IsShowed = bulletCount > 0 && !IsNpc;

    private void InitializeEffectCellsServer()
    {
        var passiveSlots = PlayerData.AvatarData.AvatarParameters.PassiveSlotsCount;
        PlayerEffectsDataContainerServer = new(State.PlayerEffectsData, owner: this, passiveSlots);
        PlayerCollisionDataServer = new PlayerCollisionDataServer(PlayerBodyContainer);
        _collisionEffectApplier =
            new PlayerCollisionEffectApplier(this, PlayerCollisionDataServer, PlayerEffectsDataContainerServer);
    }

    private void MirrorEffectValues(PlayerEffectsData data)
    {
        State.AddCallback(
            "PlayerEffectsData.AdditionalPassiveSlotsCount",
            () => PlayerEffects.SetAdditionalPassiveSlotsCount(data.AdditionalPassiveSlotsCount));
        State.AddCallback(
            "PlayerEffectsData.PositiveTimeFactor",
            () => PlayerEffects.SetPositiveEffectsTimeFactor(data.PositiveTimeFactor));
        State.AddCallback(
            "PlayerEffectsData.NegativeTimeFactor",
            () => PlayerEffects.SetNegativeEffectsTimeFactor(data.NegativeTimeFactor));
        State.AddCallback("PlayerEffectsData.SizeEffect", () => PlayerEffects.SetSizeEffect(data.SizeEffect));
    }

    private void Effects_OnAddEffectOnBody(VfxData vfxData)
    {
        foreach (var body in PlayerBodyContainer.Bodies)
        {
            body.EnableVfx(vfxData);
        }

        OnEffectShown?.Invoke(vfxData);
    }

    private void Effects_OnRemoveEffectOnBody(int localId)
    {
        foreach (var body in PlayerBodyContainer.Bodies)
        {
            body.DisableVfx(localId, isInstant: false);
        }
    }

    private void PlayerBodyContainer_OnEmpty() => _signalBus.Fire(new PlayerGameOverSignal(this));
}
