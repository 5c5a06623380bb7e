using Zeltor.Content;

namespace Zeltor.Match.View;

/// <summary>What the player steers with.</summary>
public interface IJoystick
{
    /// <summary>At most 1 long.</summary>
    Vector2 InputVector { get; }

    void SetActive(bool isActive, bool isNeedReset);
}

/// <summary>
/// An on-screen stick. The first pointer on it steers; without one, the steering keys deflect it, for as long as a
/// touch would reach it, and else the mouse does, by where it is from the player, unless it holds a control down or
/// a popup lies under it. A mouse that has left the window steers not at all, not even while it drags the stick. Nor
/// does a mouse that still rests where it was as the scene came in: whatever the player clicked last left it there.
/// </summary>
public abstract class Joystick : Component, IJoystick, IPressHandler, IDragHandler
{
    /// <summary>Radii a second. Keys know only eight directions, and sweeping between them rounds the turns.</summary>
    private const float KeySweepSpeed = 11f;

    [Inject] private readonly PointerSteering _pointerSteering = null!;

    private int? _firstPointerId;

    public required UIRect Background { get; init; }

    public required UIRect Handle { get; init; }

    /// <summary>How far the handle travels, as a share of the background's radius.</summary>
    public float HandleLimit { get; init; } = 1f;

    public Vector2 InputVector { get; private set; }

    protected bool IsHeld => _firstPointerId is not null;

    private float Radius => Background.Width * 0.5f;

    public void SetActive(bool isActive, bool isNeedReset)
    {
        Node.IsActive = isActive;
        if (isNeedReset)
        {
            Reset();
        }
    }

    public void SetVisible(bool isVisible)
    {
        var group = Node.Get<OpacityGroup>();
        (group.Alpha, group.Interactable) = (isVisible ? 1f : 0f, isVisible);
    }

    public virtual void Reset()
    {
        _firstPointerId = null;
        Deflect(Vector2.Zero);
    }

    public bool IsFirstTouch(PointerEventData pointer) => pointer.PointerId == _firstPointerId;

    public void OnPointerDown(PointerEventData pointer)
    {
        if (!IsHeld)
        {
            _firstPointerId = pointer.PointerId;
            OnGrabbed(pointer);
            OnDrag(pointer);
        }
    }

    // In the background's own space, so that neither the window's size nor a resize can skew the direction.
    public void OnDrag(PointerEventData pointer)
    {
        if (IsFirstTouch(pointer) && IsOffScreenMouse(pointer))
        {
            Deflect(Vector2.Zero);
        }
        else if (IsFirstTouch(pointer))
        {
            Deflect((Background.ScreenToLocal(pointer.Position) - Background.LocalRect.Center) / Radius);
        }
    }

    public void OnPointerUp(PointerEventData pointer)
    {
        if (IsFirstTouch(pointer))
        {
            Reset();
        }
    }

    /// <summary>The first pointer has come down, and is about to deflect the stick.</summary>
    protected virtual void OnGrabbed(PointerEventData pointer)
    {
    }

    protected override void OnEnable() => Engine.Application.PauseChanged += Application_OnPauseChanged;

    protected override void OnDisable()
    {
        Engine.Application.PauseChanged -= Application_OnPauseChanged;
        Reset();
    }

    protected override void OnUpdate()
    {
        if (IsHeld)
        {
            return;
        }

        var keys = KeyDirection();
        if (keys == Vector2.Zero && _pointerSteering.HasMouseMoved() && IsMouseOverArena())
        {
            Deflect(_pointerSteering.DeflectionAt(Engine.Input.MousePosition, Engine.Display.Size));
        }
        else
        {
            Deflect(Vectors.MoveTowards(InputVector, keys, KeySweepSpeed * Clock.UnscaledDeltaTime));
        }
    }

    // Over the arena and over the match's own screen alike; only a control that the mouse holds down, or a popup or
    // a dialog in front of the match, takes it away.
    private bool IsMouseOverArena()
    {
        if (!Engine.Input.HasMouse || !Engine.Display.Contains(Engine.Input.MousePosition)
            || Engine.UI.Holds(InputEvent.MouseId))
        {
            return false;
        }

        var hit = Engine.UI.HitTest(Engine.Input.MousePosition);
        return hit is null || UISystem.SortingOrderOf(hit) <= SortOrder.MenuHud;
    }

    // A held button keeps the mouse's reports coming while it is beyond the window's edge.
    private bool IsOffScreenMouse(PointerEventData pointer) =>
        pointer.PointerId == InputEvent.MouseId && !Engine.Display.Contains(pointer.Position);

    private Vector2 KeyDirection()
    {
        var direction = new Vector2(
            Push(Key.D, Key.Right) - Push(Key.A, Key.Left), Push(Key.W, Key.Up) - Push(Key.S, Key.Down));
        return direction != Vector2.Zero && Engine.UI.TakesTouch(Node) ? direction.Normalized() : Vector2.Zero;
    }

    private float Push(Key letter, Key arrow) => Engine.Input.IsHeld(letter) || Engine.Input.IsHeld(arrow) ? 1f : 0f;

    private void Deflect(Vector2 deflection)
    {
        InputVector = deflection.ClampLength(1f);
        Handle.AnchoredPosition = InputVector * Radius * HandleLimit;
    }

    private void Application_OnPauseChanged(bool isPaused) => Reset();
}
