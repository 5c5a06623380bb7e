using Zeltor.Match.Abilities;
using Zeltor.Meta;

namespace Zeltor.Match.Core;

/// <summary>What one peer knows of one player for the length of a match.</summary>
public sealed class PlayerData
{
    private readonly List<SpecialAbilityData> _startUpSpecialAbilities = [];
    private readonly List<PassiveAbility> _startPassiveAbilities = [];
    private readonly List<InventoryPickUpSettings> _startInventoryPickUpSettings = [];

    /// <summary>Whether this is the device's own player.</summary>
    public bool IsLocal { get; private set; }

    /// <summary>The sum over the bodies, refreshed by the host on every tenth step.</summary>
    public float Mass { get; private set; }

    /// <summary>The last player who killed one of the bodies.</summary>
    public ZeltorPlayer? KillerPlayer { get; private set; }

    public string PlayerKillerName { get; private set; } = "";

    public bool IsOtherPlayerAteYou { get; private set; }

    public float CameraAspectRatio { get; private set; }

    /// <summary>The margin of the player's screen, in world units.</summary>
    public float BorderInUnits { get; private set; }

    public bool IsCameraParametersInstalled { get; private set; }

    public IReadOnlyList<SpecialAbilityData> StartUpSpecialAbilities => _startUpSpecialAbilities;

    /// <summary>Effects from boosters and perks, to be applied at the start of the match.</summary>
    public IReadOnlyList<PassiveAbility> StartPassiveAbilities => _startPassiveAbilities;

    public IReadOnlyList<InventoryPickUpSettings> StartInventoryPickUpSettings => _startInventoryPickUpSettings;

    /// <summary>Set for every player on the host, but only for its own on a client.</summary>
    public AvatarData AvatarData { get; private set; } = null!;

    public bool IsNewbie { get; private set; }

    public bool NeedImmortalOnStart { get; private set; }

    /// <summary>Upgrade levels by ability id.</summary>
    public IReadOnlyDictionary<string, int> AbilitiesLevels { get; private set; } = new Dictionary<string, int>();

    public int WinStreakCount { get; private set; }

    public void SetIsLocal(bool isLocal) => IsLocal = isLocal;

    public void SetMass(float mass) => Mass = mass;

    public void SetplayerKiller(ZeltorPlayer killer) => KillerPlayer = killer;

    public void SetPlayerKillerName(string name) => PlayerKillerName = name;

    public void SetIsOtherPlayerAteYou(bool isEaten) => IsOtherPlayerAteYou = isEaten;

    public void SetCameraParameters(float aspectRatio, float borderInUnits)
    {
        CameraAspectRatio = aspectRatio;
        BorderInUnits = borderInUnits;
        IsCameraParametersInstalled = true;
    }

    public void SetAvatarData(AvatarData avatarData) => AvatarData = avatarData;

    public void SetIsNewbie(bool isNewbie) => IsNewbie = isNewbie;

    public void SetNeedImmortalOnStart(bool needImmortal) => NeedImmortalOnStart = needImmortal;

    public void SetAbilitiesLevels(IReadOnlyDictionary<string, int> levels) => AbilitiesLevels = levels;

    public void SetWinStreakCount(int count) => WinStreakCount = count;

    /// <summary>Adds an item to the start kit, several times over.</summary>
    public void AddInventoryPickUpSettings(InventoryPickUpSettings settings, int count) =>
        _startInventoryPickUpSettings.AddRange(Enumerable.Repeat(settings, Math.Max(count, 0)));

    /// <summary>Adds an effect to the start kit, several times over; none adds nothing.</summary>
    public void AddPassiveAbility(PassiveAbility? ability, int count)
    {
        for (var i = 0; ability is not null && i < count; i++)
        {
            _startPassiveAbilities.Add(ability);
        }
    }

    /// <summary>Adds a perk to those applied at the start of the match; none adds nothing.</summary>
    public void AddSpecialAbilityData(SpecialAbilityData? data)
    {
        if (data is not null)
        {
            _startUpSpecialAbilities.Add(data);
        }
    }
}
