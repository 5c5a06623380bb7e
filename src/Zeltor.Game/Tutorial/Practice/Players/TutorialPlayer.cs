using Zeltor.Match.View;

namespace Zeltor.Tutorial;

/// <summary>
/// One participant of the practice arena, the local player or a scripted enemy. It leaves the scene with its last
/// body.
/// </summary>
public sealed class TutorialPlayer : Component
{
    private InputManager? _inputManager;
    private float _previousMassValue = -1f;
    private float _previousMergeTimeValue;

    public event Action<float>? OnPlayerMassUpdated;

    /// <summary>Whole seconds until the next of the player's bodies may merge.</summary>
    public event Action<int>? OnMergeTimeChanged;

    public int Uid { get; private set; }

    public string AvatarId { get; private set; } = "";

    public string Name { get; private set; } = "";

    public bool IsLocal { get; private set; }

    public float MassValue { get; private set; }

    /// <summary>The steering direction, of length 0 to 1.</summary>
    public Vector2 CurrentInput { get; set; }

    /// <summary>Whether eaten food adds mass.</summary>
    public bool IsInterectWithFood { get; set; } = true;

    /// <summary>Whether a split request is honoured.</summary>
    public bool IsCanBeSplited { get; set; }

    /// <summary>Whether the steering system moves this player.</summary>
    public bool IsCanMove { get; set; } = true;

    public TutorialPlayerBodyContainer PlayerBodyContainer { get; private set; } = null!;

    public PlayerBodyBoundsCalculator? PlayerBodyBoundsCalculator { get; private set; }

    public void SetAvatarId(string avatarId) => AvatarId = avatarId;

    public void SetName(string name) => Name = name;

    public void SetisLocal(bool isLocal) => IsLocal = isLocal;

    public void SetupUid(int uid) => Uid = uid;

    public void SetupInputManager(InputManager inputManager) => _inputManager = inputManager;

    public void SetupPlayerBodyBoundsCalculator(PlayerBodyBoundsCalculator calculator) =>
        PlayerBodyBoundsCalculator = calculator;

    protected override void OnWake()
    {
        PlayerBodyContainer = new TutorialPlayerBodyContainer();
        PlayerBodyContainer.OnEmpty += Node.Destroy;
    }

    protected override void OnFixedUpdate()
    {
        if (_inputManager is not null)
        {
            CurrentInput = _inputManager.Direction;
        }
    }

    protected override void OnUpdate()
    {
        var bodies = PlayerBodyContainer.Bodies;
        var mass = 0f;
        var mergeTime = float.MaxValue;
        for (var i = 0; i < bodies.Count; i++)
        {
            mass += bodies[i].MassValue;
            if (!bodies[i].IsSelfEatable)
            {
                mergeTime = MathF.Min(mergeTime, bodies[i].LifeTime);
            }
        }

        if (mergeTime == float.MaxValue)
        {
            mergeTime = 0f;
        }

        MassValue = mass;
        if (mass != _previousMassValue)
        {
            _previousMassValue = mass;
            OnPlayerMassUpdated?.Invoke(mass);
        }

        if (mergeTime != _previousMergeTimeValue)
        {
            _previousMergeTimeValue = mergeTime;
            OnMergeTimeChanged?.Invoke((int)MathF.Round(mergeTime, MidpointRounding.ToEven));
        }
    }
}
