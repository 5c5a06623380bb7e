namespace Zuzared.Engine.Scenes;

/// <summary>Something that can be gone while references to it, and its fields, remain.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}
