namespace Zeltor.Net;

/// <summary>Attached to a body's entity: the match id of the player it belongs to.</summary>
public sealed class PlayerBodyToken : INetToken
{
    public int UserId { get; set; }

    public void Write(BitWriter packet) => packet.WriteInt(UserId);

    public void Read(BitReader packet) => UserId = packet.ReadInt();

    public override string ToString() => $"UserToken Id <{UserId}>";
}
