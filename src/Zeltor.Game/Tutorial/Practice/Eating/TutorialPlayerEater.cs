namespace Zeltor.Tutorial;

/// <summary>
/// What happens when two practice bodies overlap: siblings merge once both may, and a larger enemy first drains
/// the smaller body's stamina and then swallows it.
/// </summary>
public sealed class TutorialPlayerEater(
    TutorialPlayerContainer playerContainer, TutorialSettings tutorialSettings, GameEngine engine)
{
    /// <summary>Whether the contact was handled: always between siblings, and for an enemy only when it ate.</summary>
    public bool Eat(TutorialPlayerBody? eater, TutorialPlayerBody? eaten)
    {
        if (eater is not { IsAlive: true } || eaten is not { IsAlive: true })
        {
            return false;
        }

        if (IsOwnBody(eater, eaten))
        {
            TryEatOwnBody(eater, eaten);
            return true;
        }

        if (!IsPossibleEat(eater, eaten))
        {
            return false;
        }

        EatEnemyBody(eater, eaten);
        return true;
    }

    private static bool IsOwnBody(IPlayerBody eater, IPlayerBody eaten) => eater.PlayerId == eaten.PlayerId;

    private static void TryEatOwnBody(TutorialPlayerBody eater, TutorialPlayerBody eaten)
    {
        if (eater.IsSelfEatable
            && eaten.IsSelfEatable
            && (eater.Radius > eaten.Radius || MathF.Abs(eater.Radius - eaten.Radius) <= float.Epsilon)
            && BodyIntersection.IsFirstBodyIntersectSecond(eater, eaten))
        {
            EatOwnerBody(eater, eaten);
        }
    }

    private static void EatEnemyBody(TutorialPlayerBody eater, TutorialPlayerBody eaten)
    {
        var mass = eaten.MassValue;
        eaten.BeKilled();
        eater.ChangeSizeArea(mass);
    }

    private static void EatOwnerBody(TutorialPlayerBody eater, TutorialPlayerBody eaten)
    {
        var mass = eaten.MassValue;
        eaten.BeEaten();
        eater.ChangeSizeArea(mass);
    }

    // The drain is per step of contact, not per second: the chapters are tuned in steps.
    private bool IsPossibleEat(TutorialPlayerBody eater, TutorialPlayerBody eaten)
    {
        if (!BodyIntersection.IsFirstBodyLargerSecond(eater, eaten))
        {
            return false;
        }

        var owner = playerContainer.GetPlayer(eaten.PlayerId);
        if (BodyIntersection.IsFirstBodyIntersectSecondStaminaZone(eater, eaten))
        {
            eaten.SetActiveStaminaUi(true);
            eaten.SetNeedStaminaVfx(true);
            eaten.SetStaminaValues(eaten.StaminaValue - tutorialSettings.DamageSpeed, tutorialSettings.MaxStamina);
            eaten.LastTimeDamage = engine.Clock.Time;
        }
        else
        {
            eaten.SetNeedStaminaVfx(false);
        }

        return owner is not null
            && eaten.StaminaValue <= 1f
            && BodyIntersection.IsFirstBodyLargerAndIntersectSecond(eater, eaten);
    }
}
