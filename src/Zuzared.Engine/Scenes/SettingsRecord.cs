namespace Zuzared.Engine.Scenes;

/// <summary>A shared, mutable set of tuning values.</summary>
public abstract class SettingsRecord
{
    /// <summary>The record has its values and has entered the registry: the place to build look-up tables.</summary>
    protected internal virtual void OnLoad()
    {
    }

    protected internal virtual void OnUnload()
    {
    }
}
