namespace Zeltor.Match.Abilities;

/// <summary>The circle that warns of a bomb. The host moves and scales its node, and the other peers follow.</summary>
public sealed class BombAreaBody : EntityBehaviour<IBombArea>
{
    public override void Attached()
    {
        State.Transform.Bind(Node);
        if (!Entity.IsOwner)
        {
            State.AddCallback(NetAssets.BombArea.Scale, () => Node.LocalScale = new Vector2(State.Scale));
        }
    }

    public override void SimulateOwner() => State.Scale = Node.LocalScale.X;
}
