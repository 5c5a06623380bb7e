namespace Zeltor.Client;

/// <summary>Plays the sounds that the host raises on a body. A dedicated server has nobody to play them to.</summary>
public sealed class PlayerBodyCallbacks : EntityEventListener
{
    public override void OnEvent(OnPlayAudioEvent evnt)
    {
        // The body may have been eaten since the event was sent.
        if ((Network.IsClient || Network.IsSinglePlayer) && evnt.Owner is { } owner)
        {
            SoundManager.Instance.Play((SoundType.SFX)evnt.SfxKey, owner.Node);
        }
    }
}
