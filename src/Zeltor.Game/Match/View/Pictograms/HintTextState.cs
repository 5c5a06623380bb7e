namespace Zeltor.Match.View;

/// <summary>Where an effect's name is in its short showing beside its icon.</summary>
public enum HintTextState
{
    None = 0,
    FadeIn = 1,
    Active = 2,
    FadeOut = 3,
}
