namespace Zeltor.Match.Core;

/// <summary>What the host can have every peer do with a body.</summary>
public static class PlayerBodyExtensions
{
    public static void SendAudioEvent(this IPlayerBody body, BodySound sound)
    {
        var audio = OnPlayAudioEvent.Create(body.Entity);
        audio.SfxKey = (int)sound;
        audio.Owner = body.Entity;
        audio.Send();
    }
}
