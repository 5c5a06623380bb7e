namespace Zeltor.UI.Meta;

/// <summary>Marks an avatar that earns more Materia than the others today.</summary>
public sealed class SkinDailyScoreBonusView : Component
{
    public void SetScoreBonus(int bonus) => Node.IsActive = bonus > 1;

    protected override void OnWake() => Node.IsActive = false;
}
