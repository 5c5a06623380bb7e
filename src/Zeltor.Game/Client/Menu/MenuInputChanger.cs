namespace Zeltor.Client;

/// <summary>Makes the menu follow one finger only, so that two buttons can never be pressed at once.</summary>
public sealed class MenuInputChanger : Component
{
    protected override void OnEnable() => Engine.UI.FollowsOnePointer = true;

    protected override void OnDisable() => Engine.UI.FollowsOnePointer = false;
}
