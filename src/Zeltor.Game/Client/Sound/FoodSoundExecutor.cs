namespace Zeltor.Client;

/// <summary>Plays one of six bite sounds at random, so that grazing never repeats one note.</summary>
public static class FoodSoundExecutor
{
    private const int Variants = 6;

    public static void Play() => SoundManager.Instance.Play(GetRandomFoodType());

    public static void Play(IPlayerBody playerBody) =>
        SoundManager.Instance.Play(GetRandomFoodType(), playerBody.SceneObject);

    public static SoundType.SFX GetRandomFoodType() => SoundType.SFX.FoodEating1 + Ambient.Random.Range(0, Variants);
}
