using Zeltor.Tutorial;

namespace Zeltor.Match.View;

/// <summary>Keeps the one on-screen stick: the practice's while it is taught, else the player's own kind.</summary>
public sealed class JoystickHandler(
    MainCanvas mainCanvas, UIPrefabsDataContainer prefabsDataContainer, ITutorialManager tutorialManager)
{
    public Joystick? CurrentJoystick { get; private set; }

    /// <summary>Creates the stick if there is none. A refresh also lets go of it.</summary>
    public void SetActiveCurrentJoystick(bool isActive, bool isNeedRefresh)
    {
        CurrentJoystick ??= InitializeJoystickFromPrefsSettings();
        CurrentJoystick?.SetActive(isActive, isNeedRefresh);
    }

    public void SetVisibleCurrentJoystick(bool isVisible) => CurrentJoystick?.SetVisible(isVisible);

    /// <summary>Changes the preference to the other kind of stick, and the stick with it.</summary>
    public void SwitchJoystick(bool isActive, bool isVisible)
    {
        GamePrefs.SetBool(PrefsConstants.IsFixedJoystickEnabled, !GamePrefs.IsFixedJoystickEnabled);
        DestroyCurrentJoystick();
        SetActiveCurrentJoystick(isActive, isNeedRefresh: true);
        SetVisibleCurrentJoystick(isVisible);
    }

    public void DestroyCurrentJoystick()
    {
        CurrentJoystick?.Node.Destroy();
        CurrentJoystick = null;
    }

    /// <summary>Removes the stick's behaviour, but leaves its picture.</summary>
    public void DestroyJoystick()
    {
        CurrentJoystick?.Remove();
        CurrentJoystick = null;
    }

    private Joystick? InitializeJoystickFromPrefsSettings()
    {
        var template = tutorialManager.GetCurrentConsistentTutorialType() == TutorialType.CoreMechanic
            ? prefabsDataContainer.GetSceneObjectPrefab<TutorialJoystick>()
            : GamePrefs.IsFixedJoystickEnabled
                ? prefabsDataContainer.GetSceneObjectPrefab<FixedJoystick>()
                : prefabsDataContainer.GetSceneObjectPrefab<FloatingJoystick>();
        return template is null
            ? null
            : mainCanvas.Engine.Spawn(template, mainCanvas.JoystickContainerTransform).Get<Joystick>();
    }
}
