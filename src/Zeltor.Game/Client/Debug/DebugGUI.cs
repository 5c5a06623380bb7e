/*
 * Flips its own visibility from a key or touch gesture and draws figures and account buttons while
 * visible. OnUpdate reads the input, feeds the frame meter and works out whether the glory button
 * applies; OnLateUpdate then draws from that state. Drawing is immediate: a button is drawn and
 * its press answered by the same call, so actions run inside Draw. Account buttons hand their work
 * to DebugAccountCommands. The release switch is static and shared between instances, while
 * visibility and the screen flags belong to one instance.
 */
using Zeltor.Analytics;
using Zeltor.GameEvents;

namespace Zeltor.Client;

/// <summary>
/// The developer overlay, over every screen for the whole run: the frame rate, the match server's ping and, in a
/// development build, buttons that change the account. It shows after a four-finger touch, or F3. A release build
/// shows the two figures only, and only once <see cref="ProdDebugGUIActivator"/> has switched it on.
/// </summary>
public sealed class DebugGUI : Component
{
    public const string ResourcePath = "Debug/DebugGUI";
    public const Key ToggleKey = Key.F3;
    public const int GreenFPS = 60;
    public const int RedFPS = 30;
    public const int GreenPing = 40;
    public const int RedPing = 200;

    private const int GestureTouches = 4;
    private const float DebugButtonSize = 100;
    private const float ToggleSize = 80;

    private static readonly Color Red = Color.Rgb(0xFF3B3B);
    private static readonly Color Green = Color.Rgb(0x3BFF6A);
    private static bool _isStaticDebugEnabled;

    [Inject] private readonly BuildSettings _buildSettings = null!;
    [Inject] private readonly AccountDataHolder _account = null!;
    [Inject] private readonly DebugAccountCommands _commands = null!;
    [Inject] private readonly GameEventsSystem _gameEvents = null!;
    [Inject] private readonly IAnalyticStatistics _statistics = null!;

    /// <summary>
    /// A mutable struct, so the field must not be readonly: AddFrame would then count on a copy and
    /// the rate would stay at 0.
    /// </summary>
    private FrameRateMeter _meter;

    // Not stored: every run starts with the release switch off.
    static DebugGUI() => Ambient.OnShutdown(() => _isStaticDebugEnabled = false);

    /// <summary>Switched on by the activator in a release build.</summary>
    public static bool IsStaticDebugEnabled => _isStaticDebugEnabled;

    /// <summary>Whether a development build has the overlay at all.</summary>
    public bool IsGlobalEnabled { get; init; } = true;

    public bool IsResetPrefsButtonEnabled { get; init; }

    /// <summary>Empties the account's record when the overlay starts.</summary>
    public bool IsResetAccountOnStart { get; init; }

    /// <summary>A panel of a scene's own that shows and hides with the overlay.</summary>
    public OpacityGroup? InGameDebugGuiCanvasGroup { get; set; }

    /// <summary>How many levels <see cref="UpLevels"/> climbs, plus one.</summary>
    public int LevelsToUp { get; init; }

    public int GloryPointsToAdd { get; init; } = 50;

    public bool IsGUIEnabled { get; private set; }

    public bool IsDebugButtonsEnabled { get; private set; }

    public bool IsGameEventButtonActive { get; private set; }

    public bool IsMainMenuScreen { get; private set; }

    public bool IsAvatarParametersScreen { get; private set; }

    public float CurrentFPS => _meter.CurrentFPS;

    public static void ChangeStaticEnableMode() => _isStaticDebugEnabled = !_isStaticDebugEnabled;

    /// <summary>
    /// The pattern is also false for null settings, so without them the build counts as a release.
    /// </summary>
    public bool IsDev() => _buildSettings is { IsRelease: false };

    /// <summary>
    /// The static switch alone is enough in either build; IsGlobalEnabled matters only in a
    /// development build while that switch is off.
    /// </summary>
    public bool IsDebugEnabled() => _isStaticDebugEnabled || (IsDev() && IsGlobalEnabled);

    public void SetIsMainMenuScreen(bool isShown) => IsMainMenuScreen = isShown;

    public void SetIsAvatarParametersScreen(bool isShown) => IsAvatarParametersScreen = isShown;

    /// <summary>
    /// With LevelsToUp at 5 the account rises 4 times; at 1 or less it is only reloaded.
    /// </summary>
    public void UpLevels() => _commands.UpLevelLong(LevelsToUp);

    protected override void OnWake() => SetInGameGuiEnabled(false);

    protected override void OnStart()
    {
        if (IsResetAccountOnStart)
        {
            // The reset passes through ChangeName, which also overwrites the uid and name kept in
            // the preferences.
            _account.ResetAccountData();
        }
    }

    protected override void OnUpdate()
    {
        if (!IsDebugEnabled())
        {
            return;
        }

        // Both triggers last one frame, the key by its press and the gesture by its pointer-down
        // event, so holding either does not flicker the overlay.
        if (Engine.Input.WasPressed(ToggleKey) || IsGestureBegun())
        {
            IsGUIEnabled = !IsGUIEnabled;
            SetInGameGuiEnabled(IsGUIEnabled);
        }

        // Hidden frames are not measured, so on reopening the last average shows until the meter
        // completes another period.
        if (IsGUIEnabled)
        {
            _meter.AddFrame(Clock.UnscaledDeltaTime);
        }

        // Glory points need a selected event other than the default single-player one, and no
        // match running, being searched for or waiting in a lobby.
        IsGameEventButtonActive = _gameEvents.SelectedEventType != GameEventType.DefaultSinglePlayer
            && !_statistics.IsGameRunning
            && !_statistics.IsGameSearching
            && !_statistics.IsGameInLobby;
    }

    protected override void OnLateUpdate()
    {
        // IsGUIEnabled survives the release switch going off, so both are checked here; switching
        // on again brings back an overlay that was open.
        if (IsDebugEnabled() && IsGUIEnabled)
        {
            Draw(Engine.UI.Immediate, Engine.Display.Width, Engine.Display.Height);
        }
    }

    private static Color Blend(float share) => Color.Lerp(Red, Green, Math.Clamp(share, 0, 1));

    private static Rect At(float x, float y, float width, float height) => Rect.FromCorner(x, y, width, height);

    // Exactly four fingers, and the third of them has just come down.
    private bool IsGestureBegun()
    {
        var touches = Engine.Input.Pointers;
        // The count is tested first, which keeps index 2 in range. A mouse in that place does not
        // count as a finger.
        if (touches.Length != GestureTouches || touches[2].Id == InputEvent.MouseId)
        {
            return false;
        }

        foreach (var input in Engine.Input.Events)
        {
            if (input.Kind == InputEventKind.PointerDown && input.PointerId == touches[2].Id)
            {
                return true;
            }
        }

        return false;
    }

    private void SetInGameGuiEnabled(bool isEnabled)
    {
        if (InGameDebugGuiCanvasGroup is { } group)
        {
            (group.Alpha, group.Interactable, group.BlocksInput) = (isEnabled ? 1 : 0, isEnabled, isEnabled);
        }
    }

    private void Draw(ImmediateGui gui, float w, float h)
    {
        if (IsResetPrefsButtonEnabled && gui.Button(At((w / 2) - 70, h - 140, 140, 140), "Reset player\n prefs"))
        {
            // This clears the stored preferences only; values already read into memory, such as
            // the account holder's uid, stay as they are.
            GamePrefs.DeleteAll();
            GameLogger.Log("Delete all keys in player prefs");
        }

        var fps = CurrentFPS;
        // The share runs from 0 at 30 FPS to 1 at 60, so 45 FPS gives 0.5, halfway between red and
        // green. Blend clamps rates outside that range.
        gui.Label(At(0.3125f * w, 20, 150, 50), $"{fps:0} FPS", 30, Blend((fps - RedFPS) / (GreenFPS - RedFPS)));
        if (Engine.Network.Server is { } server)
        {
            // Ping is scaled from seconds to milliseconds to match the thresholds. Lower is
            // better, so the share is reversed: 120 gives (200 - 120) / 160 = 0.5.
            var ping = server.Ping * 1000;
            gui.Label(
                At((0.3125f * w) + 200, 20, 400, 50),
                $"Server ping {ping:0}",
                30,
                Blend((RedPing - ping) / (RedPing - GreenPing)));
        }

        if (!IsDev())
        {
            return;
        }

        var toggle = IsDebugButtonsEnabled ? "DISABLE\nDEBUG\nBUTTONS" : "ENABLE\nDEBUG\nBUTTONS";
        if (gui.Button(At(0, 0.33f * h, ToggleSize, ToggleSize), toggle))
        {
            // Flipped before the check below, so the buttons appear or vanish in the same frame as
            // the press.
            IsDebugButtonsEnabled = !IsDebugButtonsEnabled;
        }

        if (IsDebugButtonsEnabled)
        {
            DrawDebugButtons(gui, w, h);
        }
    }

    private void DrawDebugButtons(ImmediateGui gui, float w, float h)
    {
        var bottom = h - DebugButtonSize;
        Rect Bottom(float x) => At(x, bottom, DebugButtonSize, DebugButtonSize);
        if (gui.Button(Bottom((w / 2) - 350), "DOWN\nLEAGUE\nEXP"))
        {
            _commands.AddLeagueExp(-55);
        }

        if (gui.Button(Bottom((w / 2) - 220), "UP\nLEAGUE\nEXP"))
        {
            _commands.AddLeagueExp(55);
        }

        if (gui.Button(Bottom((w / 2) + 120), "UP\nLVL"))
        {
            _commands.AddExp(callback: null);
        }

        if (IsGameEventButtonActive && gui.Button(Bottom((w / 2) + 250), "ADD\nGLORRY\nPOINTS"))
        {
            _commands.AddDebugGloryPoints(GloryPointsToAdd);
        }

        if (gui.Button(At(w - DebugButtonSize, 100, DebugButtonSize, DebugButtonSize), "SKIP\nTUTORIALS"))
        {
            _commands.SkipTutorials();
        }

        if (IsMainMenuScreen && gui.Button(Bottom((w / 2) + 250), "ADD\nLOOT BOX"))
        {
            _commands.AddDebugChest();
        }

        if (IsAvatarParametersScreen && gui.Button(Bottom((w / 2) + 250), "ADD\nSHARDS"))
        {
            _commands.AddDebugAvatarShards();
        }
    }
}
