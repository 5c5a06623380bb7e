namespace Zeltor.Match.Core;

/// <summary>The picture of a unit of food on a networked client.</summary>
public sealed class FoodClient : Component, IHideble
{
    public const string Tag = "HidbleObject";

    /// <summary>Whether it rests in its pool. A hidden unit that waits for the host's word does not.</summary>
    public bool IsPooled { get; set; }

    public void SetActiveObj(bool isActive) =>
        Node.Get<Collider>().IsEnabled = Node.Get<SpriteRenderer>().IsEnabled = isActive;
}
