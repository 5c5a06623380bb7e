namespace Zuzared.Engine.Injection;

/// <summary>A service called once a frame, provided it is bound under all its interfaces.</summary>
public interface ITickable
{
    void Tick();
}

/// <summary>A service called once a fixed step, provided it is bound under all its interfaces.</summary>
public interface IFixedTickable
{
    void FixedTick();
}
