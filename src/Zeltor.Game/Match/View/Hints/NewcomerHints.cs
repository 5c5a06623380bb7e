namespace Zeltor.Match.View;

/// <summary>Sets up, for one match, the hints that the player is still due.</summary>
public sealed class NewcomerHints(
    UITutorialPointersSettings settings,
    Factory<UIPickUpTutorialPointer> pointerFactory,
    PlayerEffectsHandlerClient effectsHandlerClient)
{
    /// <summary>Before anything is put into the arena.</summary>
    public void Prepare()
    {
        if (UITutorialPointerManager.ShouldCreateTutorialPointerManager())
        {
            var manager = UITutorialPointerManager.Create(settings);
            manager.SetupPickUpTutorial(pointerFactory);
            manager.SetupPassiveEffectsTutorial(effectsHandlerClient);
            manager.SetupJoystickTutorial();
        }
    }
}
