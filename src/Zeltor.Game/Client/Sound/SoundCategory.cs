namespace Zeltor.Client;

/// <summary>The groups of sounds that each have a volume of their own.</summary>
public enum SoundCategory
{
    Music = 0,
    UI = 1,
    SFX = 2,
}
