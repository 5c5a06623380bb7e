/*
 * StartChapter spawns the enemy, takes steering away and starts the Aim routine, which each frame
 * hands FollowAim the dot product of the stick's input and the direction to the enemy's spawn
 * point. FollowAim opens or closes the split by that value, and View_OnSplitButtonClicked acts
 * only while it is open. The click throws the half, and the chapter completes when the side tip
 * has been hidden. _isSplitted ends the aiming loop and tells StopChapter whether the set-up must
 * still be undone.
 */
namespace Zeltor.Tutorial;

/// <summary>
/// The last lesson: a quick enemy appears, the player may only aim, and the split is offered while the aim is true.
/// The thrown half catches the enemy, and the player steers again once it has been eaten. The guide keeps off both
/// cells and their names.
/// </summary>
public sealed class HunterSplitChapter : CoreMechanicTutorialChapter
{
    public new const string Tag = "EatEnemyChapter";

    private TutorialPlayer? _player;
    private TutorialPlayerBody? _body;
    private Node? _splitAnimation;
    private TutorialJoystick? _joystick;
    private Routine? _aiming;
    private Vector2 _enemySpawnPosition;
    private bool _isSplitted;
    private bool _isSplitAnimationActive;

    public float NpcSpawnDistance { get; init; }

    /// <summary>The guide's words while the aim is true.</summary>
    public string AdditiveLocalizeKey { get; init; } = "";

    /// <summary>The speed at which the player's body sets off towards the enemy as it splits.</summary>
    public float Velocity { get; init; }

    /// <summary>How many times the usual split force throws the half.</summary>
    public int Multiplayer { get; init; } = 1;

    public Template? EnemySpawnVfx { get; init; }

    public float VfxScale { get; init; } = 1f;

    /// <summary>
    /// Points at the place where the enemy appeared, not at where it is now, and is worked out
    /// afresh from the body's position at each read. Without a body it falls back to the positive X
    /// axis.
    /// </summary>
    private Vector2 AimDirection => _body is null ? Vector2.UnitX : (_enemySpawnPosition - _body.Position).Normalized();

    public override void StartChapter()
    {
        var view = View;
        view.SetTipText(Side, HintText);
        var player = _player = Player;
        _splitAnimation = view.SplitAnimation;
        _enemySpawnPosition = SpawnPositionBeside(NpcSpawnDistance);
        var enemy = CreateEnemy(_enemySpawnPosition, EnemySpawnVfx, VfxScale);
        view.SetArenaFocus(Named(enemy), Named(player));

        // Once the enemy is eaten the player steers again, long after this chapter is over.
        enemy.PlayerBodyContainer.OnEmpty += () =>
        {
            // The handler captures the local player because StopChapter sets _player to null
            // before the enemy may have been eaten.
            if (!player.IsDestroyed)
            {
                player.IsCanMove = true;
            }
        };
        // The player must have at least one body here, and the first must be a TutorialPlayerBody,
        // or this line throws.
        _body = (TutorialPlayerBody)player.PlayerBodyContainer.Bodies[0];
        TutorialSettings.IsHunterSplitDamage = true;
        ShowHunterArrow(_body, AimDirection);
        _isSplitted = false;
        _isSplitAnimationActive = false;
        player.IsCanMove = false;
        player.IsCanBeSplited = false;
        view.OnSplitButtonClicked += View_OnSplitButtonClicked;
        _aiming = Routines.StartRoutine(Aim());
    }

    public override void StopChapter()
    {
        base.StopChapter();
        View.OnSplitButtonClicked -= View_OnSplitButtonClicked;
        _aiming?.Stop();
        _aiming = null;
        // After a split the hints are hidden already, and steering comes back through the enemy's
        // OnEmpty handler. Without one, the player would stay unable to move, so steering is given
        // back here.
        if (!_isSplitted)
        {
            HideHints();
            if (_player is { IsDestroyed: false })
            {
                (_player.IsCanMove, _player.IsCanBeSplited) = (true, false);
            }
        }

        (_player, _body, _splitAnimation, _joystick) = (null, null, null, null);
    }

    private static void ShowHunterArrow(TutorialPlayerBody body, Vector2 direction)
    {
        if (body.HunterArrow is { } arrow)
        {
            arrow.IsActive = true;
            // A direction whose angle is 90 gives a rotation of 0, and an angle of 0 gives -90.
            arrow.Rotation = direction.Angle() - 90f;
        }
    }

    private IEnumerator<Wait> Aim()
    {
        _joystick = JoystickHandler.CurrentJoystick as TutorialJoystick ?? throw new InvalidOperationException(
            $"{Tag}: the hunter split is aimed with the practice stick, but the stick is "
            + $"{JoystickHandler.CurrentJoystick?.GetType().Name ?? "missing"}.");
        _joystick.EnableAnimation(AimDirection);
        while (!_isSplitted)
        {
            FollowAim(Vector2.Dot(Player.CurrentInput, AimDirection));
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// The aim direction has length one, so the value falls both when the stick points aside and
    /// when it is pushed less far. If a full push has length one, 60 degrees off gives 0.5, and so
    /// does half a push straight at the target. A value exactly at the threshold changes nothing.
    /// </summary>
    private void FollowAim(float dot)
    {
        var threshold = TutorialSettings.DotProductTreshold;
        if (dot > threshold)
        {
            _splitAnimation?.IsActive = true;
            Player.IsCanBeSplited = true;
            // This runs every frame, so the flag limits the hint swap to the moment when the aim
            // becomes true. The other branch uses it the same way when the aim is lost.
            if (!_isSplitAnimationActive)
            {
                SwapHint(LocalizationDataBase.Instance.GetValueByKey(AdditiveLocalizeKey));
            }

            _isSplitAnimationActive = true;
        }
        else if (dot < threshold)
        {
            _splitAnimation?.IsActive = false;
            Player.IsCanBeSplited = false;
            if (_isSplitAnimationActive)
            {
                SwapHint(HintText);
            }

            _isSplitAnimationActive = false;
        }
    }

    private void SwapHint(string text)
    {
        var view = View;
        view.ChangeSideTip(Side, () => view.SetTipText(Side, text), null);
    }

    private void View_OnSplitButtonClicked()
    {
        var player = Player;
        if (!player.IsCanBeSplited || _body is null)
        {
            return;
        }

        LogChapterEvent(12);
        // Dropped at once, so a second click cannot split again while the tip is being hidden. The
        // removal in StopChapter then has no effect.
        View.OnSplitButtonClicked -= View_OnSplitButtonClicked;
        // The stick only had to pass the threshold, so the input and the velocity both take the
        // exact direction instead of the player's near aim.
        var direction = AimDirection;
        player.CurrentInput = direction;
        _body.PhysicalBody.SetVelocity(direction * Velocity);
        BodySplitter.SplitPlayerById(player.Uid, Multiplayer);
        player.IsCanBeSplited = false;
        // Must be set before the chapter completes, or StopChapter would take the lesson for an
        // unfinished one and give steering back early.
        _isSplitted = true;
        HideHints();
        View.HideSideTip(Side, CompleteChapter);
    }

    private void HideHints()
    {
        _body?.HunterArrow?.IsActive = false;
        _splitAnimation?.IsActive = false;
        // The stick is null until the Aim routine has fetched it, and StopChapter may come here
        // before that.
        if (_joystick is { IsDestroyed: false })
        {
            _joystick.ShowsFingerWhenIdle = false;
            _joystick.DisableAnimation();
        }
    }
}
