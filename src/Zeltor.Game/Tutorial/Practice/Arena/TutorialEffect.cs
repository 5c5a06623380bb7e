/*
 * Gathers the particle emitters under its node at start, then polls them on each update and
 * destroys the node once none is alive.
 */
namespace Zeltor.Tutorial;

/// <summary>A one-shot effect of the practice arena, gone once its particles have died out.</summary>
public sealed class TutorialEffect : Component
{
    public const string Tag = "ServerEffect";

    private readonly List<ParticleEmitter> _emitters = [];
    private bool _isChecking;

    public void SetPosition(Vector3 position) => Node.Position = new Vector2(position.X, position.Y);

    public void SetScale(float scale) => Node.LocalScale = new Vector2(scale);

    protected override void OnStart()
    {
        Node.FindAllInChildren(_emitters);
        // Without emitters the check stays off, so such an effect does not remove itself.
        _isChecking = _emitters.Count > 0;
    }

    protected override void OnUpdate()
    {
        if (!_isChecking)
        {
            return;
        }

        for (var i = 0; i < _emitters.Count; i++)
        {
            if (_emitters[i].IsAlive)
            {
                return;
            }
        }

        // One living emitter is enough to return before this point.
        _isChecking = false;
        Node.Destroy();
    }
}
