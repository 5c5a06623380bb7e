namespace Zeltor;

/// <summary>Numbers that every screen must agree on.</summary>
public static class UIConstants
{
    /// <summary>Every mass that the player sees, or that analytics gets, is the simulated mass times this.</summary>
    public const int MagicMassMultiplayer = 5;

    /// <summary>In seconds.</summary>
    public const float UIDialogScreenFadeTime = 0f;

    /// <summary>In seconds.</summary>
    public const float UIScreenFadeTime = 0.2f;
}
