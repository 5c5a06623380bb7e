namespace Zeltor.Client;

/// <summary>Plays the sounds that the host raises on a body. A dedicated server has nobody to play them to.</summary>
public sealed class PlayerBodyCallbacks : EntityEventListener
{
    public override void OnEvent(OnPlayAudioEvent evnt)
    {
        if (!Network.IsClient && !Network.IsSinglePlayer)
        {
            return;
        }

        base.OnEvent(evnt);

        // Any peer may raise the event with any number, and the body may have been eaten since it was sent.
        var sound = (SoundType.SFX)evnt.SfxKey;
        if (Enum.IsDefined(sound) && evnt.Owner is { } owner)
        {
            SoundManager.Instance.Play(sound, owner.Node);
        }
    }
}
