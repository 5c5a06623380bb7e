namespace Zeltor.UI;

/// <summary>Keeps its node upright while a parent turns.</summary>
public sealed class RotateUIDrop : Component
{
    protected override void OnLateUpdate() => Node.Rotation = 0f;
}
