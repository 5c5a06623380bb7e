namespace Zeltor.Net;

/// <summary>Plays a sound at a body.</summary>
public sealed class OnPlayAudioEvent() : EntityEvent<OnPlayAudioEvent>(Meta)
{
    public static readonly EventLayout Meta = new(17, EventSender.Anyone);

    private static readonly IntProperty _sfxKey = Meta.Int(nameof(SfxKey));
    private static readonly EntityProperty _owner = Meta.Entity(nameof(Owner));

    /// <summary>A <see cref="BodySound"/>, kept as a number because a peer may send any.</summary>
    public int SfxKey { get => Get(_sfxKey); set => Set(_sfxKey, value); }

    /// <summary>The entity at whose position the sound plays.</summary>
    public NetEntity? Owner { get => Get(_owner); set => Set(_owner, value); }

    public override string ToString() => Format("[OnPlayAudioEvent SfxKey={0} Owner={1}]");
}
