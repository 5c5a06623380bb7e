namespace Zuzared.Engine.Scenes;

/// <summary>A component that moves the point from which its node's local position is measured.</summary>
internal interface IAnchored
{
    /// <summary>Where the node lies in its parent's space while its local position is zero.</summary>
    Vector2 Origin { get; }
}
