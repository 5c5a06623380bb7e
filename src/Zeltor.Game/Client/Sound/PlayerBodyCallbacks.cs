namespace Zeltor.Client;

/// <summary>Plays the sounds that the host raises on a body. A dedicated server has nobody to play them to.</summary>
public sealed class PlayerBodyCallbacks : EntityEventListener
{
    public override void OnEvent(OnPlayAudioEvent evnt)
    {
        // Any peer may raise the event with any number, and the body may have been eaten since it was sent.
        var sound = SoundOf((BodySound)evnt.SfxKey);
        if ((Network.IsClient || Network.IsSinglePlayer) && sound is { } effect && evnt.Owner is { } owner)
        {
            SoundManager.Instance.Play(effect, owner.Node);
        }
    }

    /// <summary>What this client plays for a sound that the host names; nothing for a number it does not know.</summary>
    public static SoundType.SFX? SoundOf(BodySound sound) => sound switch
    {
        BodySound.Dash => SoundType.SFX.Dash,
        BodySound.Split => SoundType.SFX.Spilt,
        BodySound.Shot => SoundType.SFX.AllShots,
        BodySound.TrapPlanted => SoundType.SFX.TrapsPlant,
        BodySound.SlowTrapHit => SoundType.SFX.SlowTrapImpact,
        BodySound.SplitTrapHit => SoundType.SFX.SplitTrapImpact,
        _ => null,
    };
}
