namespace Zeltor.Match.Core;

/// <summary>What the host can have every peer do with a body.</summary>
public static class PlayerBodyExtensions
{
    public static void SendAudioEvent(this IPlayerBody body, SoundType.SFX sfx)
    {
        var sound = OnPlayAudioEvent.Create(body.Entity);
        sound.SfxKey = (int)sfx;
        sound.Owner = body.Entity;
        sound.Send();
    }
}
