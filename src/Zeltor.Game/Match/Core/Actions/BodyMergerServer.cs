namespace Zeltor.Match.Core;

/// <summary>The merge ability: folds all of a player's bodies into its first one, whatever their timers say.</summary>
public sealed class BodyMergerServer(EffectsSpawnerServer effectsSpawnerServer)
{
    public bool CanMergeBodies(IReadOnlyCollection<IPlayerBody> bodies) => bodies.Count > 1;

    public void MergeBody(MergeActionSignal signal)
    {
        if (signal.Sender?.Find<ZeltorPlayer>()?.PlayerBodyContainer.Bodies is { } bodies && CanMergeBodies(bodies))
        {
            MergeBodies(bodies);
            signal.ReportSuccess();
        }
    }

    private void MergeBodies(IReadOnlyList<IPlayerBody> bodies)
    {
        var center = PlayerBodyUtility.GetCentreMass(bodies);
        var survivor = bodies[0];
        var gain = 0f;

        // From the end, since each body leaves the list as it is eaten.
        for (var i = bodies.Count - 1; i > 0; i--)
        {
            gain += bodies[i].MassValue;
            bodies[i].BeEaten();
        }

        survivor.ChangeSizeArea(gain);
        survivor.SetPosition(center);
        var flash = effectsSpawnerServer.CreateEffect(EffectType.Merge);
        flash?.SetPosition(center);
        flash?.SetScale(survivor.Size);
    }
}
