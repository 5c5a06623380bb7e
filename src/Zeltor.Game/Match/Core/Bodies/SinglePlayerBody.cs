namespace Zeltor.Match.Core;

/// <summary>
/// A body of a match that runs inside the game. Its mass changes at once, while the drawn circle, by which it also
/// touches things, follows with a bounce.
/// </summary>
public sealed class SinglePlayerBody : PlayerBodyBase
{
    private float _logicalSize;

    public override float Size => DrawnBody.Size;

    public override float MassValue => MathGeometry.CircleAreaFromSize(_logicalSize);

    public override void SetSize(float size)
    {
        if (size > _logicalSize)
        {
            Bounce.Restart();
        }

        _logicalSize = size;
        PhysicalBody.SetMass(MassValue);
    }

    protected override (string TurnOn, string TurnOff) LangolierDamageVfxWarnings { get; } = (
        "SinglePlayerBody, TurnOnLangolierDamageVfx: langolierDamageVfx is NOT null!",
        "SinglePlayerBody, TurnOffLangolierDamageVfx: langolierDamageVfx is null!");

    protected override Body AttachSize()
    {
        _logicalSize = Settings.DefaultSize;
        return new Body();
    }

    protected override void StartDestroyTimer(Action destroy) => this.StartTimer(DestroyDelay, destroy);

    protected override void OnFixedUpdate()
    {
        if (IsAlive)
        {
            EaseDrawnSize(_logicalSize * PlayerConstants.VisualGrowFactor, amplitude: _logicalSize);
        }
    }
}
