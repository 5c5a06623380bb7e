using Zeltor.Match.Battle;
using Zeltor.Meta;

namespace Zeltor.Match.View;

/// <summary>Lets the match's states switch what lies behind the bodies.</summary>
public sealed class ClientGameBackground : Background
{
    public required LeaguesBackgroundSystem LeaguesBackgroundSystem { get; init; }

    public required BRZoneDrawer ZoneDrawer { get; init; }

    public void EnableBRZone(bool isEnabled) => ZoneDrawer.SetActiveZone(isEnabled);

    public void EnableInGameBackground(bool isEnabled)
    {
        if (isEnabled)
        {
            LeaguesBackgroundSystem.Show();
        }
        else
        {
            LeaguesBackgroundSystem.Hide();
        }
    }

    /// <summary>Nothing behind the bodies shows until a state of the match asks for it.</summary>
    protected override void OnWake()
    {
        base.OnWake();
        EnableBRZone(false);
        EnableInGameBackground(false);
    }
}
