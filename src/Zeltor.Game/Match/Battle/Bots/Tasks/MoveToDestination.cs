using Zuzared.Engine.Behaviour;

namespace Zeltor.NPC;

/// <summary>Swings the stick round towards the destination.</summary>
public sealed class MoveToDestination(NpcMind mind) : ActionTask
{
    private const float SmoothTime = 0.2f;

    private Vector2 _currentDirection;
    private Vector2 _currentVelocity;

    protected override void Act()
    {
        // One frame's worth at each pass, however long ago the last was: a league's pace is also its agility.
        _currentDirection = Vectors.SmoothDamp(
            _currentDirection, mind.DirectionToDestination, ref _currentVelocity, SmoothTime, Engine.Clock.DeltaTime);
        mind.Agent.SetInputDirection(_currentDirection);
    }
}
