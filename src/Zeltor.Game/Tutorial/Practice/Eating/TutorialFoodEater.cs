namespace Zeltor.Tutorial;

/// <summary>Eats practice food on touch, but adds its mass only while the player may still grow on it.</summary>
public sealed class TutorialFoodEater(PlayerSettings playerSettings, TutorialPlayerContainer playerContainer)
{
    public const string Tag = "TutorialFoodEater";

    public event Action? OnFoodEaten;

    public void Eat(IPlayerBody? eater, IEatableObject? food)
    {
        if (eater is null || food is null)
        {
            GameLogger.Error($"{Tag}: Eat NullReferenceException with <{eater}> <{food}>");
            return;
        }

        if (playerContainer.GetPlayer(eater.PlayerId) is not { } owner)
        {
            return;
        }

        AddMass(owner, eater, food);
        food.BeEaten();
        OnFoodEaten?.Invoke();
    }

    private void AddMass(TutorialPlayer owner, IPlayerBody eater, IEatableObject food)
    {
        var maxFoodMass = playerSettings.Body.MaxFoodMass;
        var ownerMass = TotalMass(owner);
        if (owner.IsInterectWithFood && ownerMass < maxFoodMass)
        {
            eater.ChangeSizeArea(MathF.Min(food.MassValue, maxFoodMass - ownerMass));
        }
    }

    // Summed afresh, since the owner's own total is refreshed only once a frame.
    private static float TotalMass(TutorialPlayer owner)
    {
        var bodies = owner.PlayerBodyContainer.Bodies;
        var mass = 0f;
        for (var i = 0; i < bodies.Count; i++)
        {
            mass += bodies[i].MassValue;
        }

        return mass;
    }
}
