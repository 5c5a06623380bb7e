namespace Zeltor.Match.Core;

/// <summary>
/// A body of a networked match. On the host its circle has its true size at once; a replica follows the replicated
/// size with a bounce.
/// </summary>
public sealed class PlayerBody : PlayerBodyBase
{
    private float _visualSize;

    public override float Size => _visualSize;

    public override float MassValue => MathGeometry.CircleAreaFromSize(_visualSize / PlayerConstants.VisualGrowFactor);

    /// <summary>Takes a logical diameter on the host, and the replicated, visual one on a replica.</summary>
    public override void SetSize(float size)
    {
        if (Entity.IsOwner)
        {
            DrawnBody.SetSize(size);
            BodyTrigger.Radius = DrawnBody.Radius;
            _visualSize = DrawnBody.Size;
            State.Size = _visualSize;
        }
        else
        {
            FollowHost(size);
        }

        PhysicalBody.SetMass(MassValue);
    }

    protected override (string TurnOn, string TurnOff) LangolierDamageVfxWarnings { get; } = (
        "PlayerBody, TurnOnLangolierDamageVfx: langolierDamageVfx is NOT null!",
        "PlayerBody, TurnOffLangolierDamageVfx: langolierDamageVfx is null!");

    protected override Body AttachSize()
    {
        _visualSize = Settings.DefaultSize;
        State.Transform.Bind(Node);
        if (Entity.IsOwner)
        {
            return new ScaledBody();
        }

        State.AddCallback(NetAssets.PlayerBodyState.Size, () => SetSize(State.Size));
        return new Body();
    }

    protected override void StartDestroyTimer(Action destroy) => this.StartTimerRealtime(DestroyDelay, destroy);

    protected override void OnFixedUpdate()
    {
        if (IsAlive && !Entity.IsOwner)
        {
            EaseDrawnSize(_visualSize, amplitude: _visualSize);
        }
    }

    private void FollowHost(float visualSize)
    {
        if (visualSize > _visualSize)
        {
            Bounce.Restart();
        }

        _visualSize = visualSize;
    }
}
