using Zeltor.Match.Abilities;

namespace Zeltor.Match.View;

/// <summary>
/// The hints of a player's first matches. One lives for each such match; the hints on the screen show once for each
/// run of the game.
/// </summary>
public sealed class UITutorialPointerManager : IDisposable
{
    private const int NumberOfGamesWhenNeedShowPointer = 3;

    private static readonly HashSet<Hint> ShownHints = [];

    private readonly UITutorialPointersSettings _settings;
    private ArenaPointers? _arenaPointers;
    private PlayerEffectsHandlerClient? _playerEffectsHandlerClient;
    private PlayerInventoryClient? _playerInventoryClient;

    static UITutorialPointerManager() => Ambient.OnShutdown(() =>
    {
        Instance = null;
        ShownHints.Clear();
    });

    private UITutorialPointerManager(UITutorialPointersSettings settings) => _settings = settings;

    public event Action? OnPassiveEffectAdded;

    public event Action? OnInventoryEffectAdded;

    /// <summary>Raised when the last item that could be used has been used or lost, so its hint says no more.</summary>
    public event Action? OnInventoryEmptied;

    private enum Hint
    {
        PassiveEffect,
        InventoryItem,
        Joystick,
    }

    public static UITutorialPointerManager? Instance { get; private set; }

    /// <summary>Whether the guide is speaking on the match screen. Its words come first; the hints wait their turn.</summary>
    public Func<bool> IsGuideSpeaking { get; set; } = static () => false;

    /// <summary>Whether the stick's hint shows its words, which the other hints wait for too.</summary>
    public bool IsSteeringHintSpeaking { get; set; }

    /// <summary>Whether other words are up, so that a hint that comes now has to wait: one speaks at a time.</summary>
    public bool IsSomeoneSpeaking => IsGuideSpeaking() || IsSteeringHintSpeaking;

    /// <summary>The effect hint waited its turn until its ring had run out, so it comes again with the next effect.</summary>
    public static void PutOffEffectHint() => ShownHints.Remove(Hint.PassiveEffect);

    public static UITutorialPointerManager Create(UITutorialPointersSettings settings) => Instance ??= new(settings);

    public static bool ShouldCreateTutorialPointerManager() =>
        GamePrefs.GetNumberOfGamesStarted() < NumberOfGamesWhenNeedShowPointer;

    public static bool ShouldCreatePickUpPointer() =>
        ShouldCreateTutorialPointerManager() && Instance?._arenaPointers is not { HasCollectedPickUp: true };

    public static bool ShouldCreateDropPointer() =>
        ShouldCreateTutorialPointerManager() && Instance?._arenaPointers is not { HasCollectedDrop: true };

    public static bool ShouldCreatePassiveEffectsTutorial() => IsDue(Hint.PassiveEffect);

    public static bool ShouldCreateActiveEffectsTutorial() => IsDue(Hint.InventoryItem);

    public static bool ShouldCreateJoystickTutorial() => IsDue(Hint.Joystick);

    public void SetupPickUpTutorial(Factory<UIPickUpTutorialPointer> factory) =>
        _arenaPointers ??= new ArenaPointers(factory, _settings);

    public void SetupPassiveEffectsTutorial(PlayerEffectsHandlerClient playerEffectsHandlerClient)
    {
        _playerEffectsHandlerClient = playerEffectsHandlerClient;
        playerEffectsHandlerClient.OnEffectActivated += Effects_OnEffectActivated;
    }

    public void SetupActiveEffectsTutorial(PlayerInventoryClient playerInventoryClient)
    {
        _playerInventoryClient = playerInventoryClient;
        playerInventoryClient.OnItemAdded += Inventory_OnItemAdded;
        playerInventoryClient.OnCellStateUpdated += Inventory_OnCellStateUpdated;
    }

    public void SetupJoystickTutorial() => JoystickTutorial.OnAnimationStopped += JoystickTutorial_OnAnimationStopped;

    /// <summary>The match goes on behind its result, but nothing there is the player's to find any more.</summary>
    public void EndArenaPointers()
    {
        _arenaPointers?.Dispose();
        _arenaPointers = null;
    }

    public void Dispose()
    {
        _arenaPointers?.Dispose();
        _playerEffectsHandlerClient?.OnEffectActivated -= Effects_OnEffectActivated;
        _playerInventoryClient?.OnItemAdded -= Inventory_OnItemAdded;
        _playerInventoryClient?.OnCellStateUpdated -= Inventory_OnCellStateUpdated;
        JoystickTutorial.OnAnimationStopped -= JoystickTutorial_OnAnimationStopped;
        Instance = null;
    }

    private static bool IsDue(Hint hint) => ShouldCreateTutorialPointerManager() && !ShownHints.Contains(hint);

    // A hint that no screen was there to show stays due.
    private static void Show(Hint hint, Action? listeners)
    {
        if (listeners is not null && IsDue(hint))
        {
            listeners();
            ShownHints.Add(hint);
        }
    }

    private static void JoystickTutorial_OnAnimationStopped() => ShownHints.Add(Hint.Joystick);

    private void Effects_OnEffectActivated(PassiveAbility ability, bool isInUse, float duration)
    {
        if (ability is { IsPassive: true, IsDebuff: false })
        {
            Show(Hint.PassiveEffect, OnPassiveEffectAdded);
        }
    }

    private void Inventory_OnItemAdded(InventoryDataClient data) => Show(Hint.InventoryItem, OnInventoryEffectAdded);

    private void Inventory_OnCellStateUpdated(int index, PlayerInventoryCellState state)
    {
        var cells = _playerInventoryClient!.GetExistingInventoryCellsDataClient();
        if (state != PlayerInventoryCellState.ContainsItemReadyToUse
            && !Array.Exists(cells, cell => cell.CellState == (int)PlayerInventoryCellState.ContainsItemReadyToUse))
        {
            OnInventoryEmptied?.Invoke();
        }
    }
}
