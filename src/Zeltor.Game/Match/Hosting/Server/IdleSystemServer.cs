namespace Zeltor.Match.Hosting;

/// <summary>Whether the server has parked itself for good, on a build too old to host matches.</summary>
public interface IIdleSystemServer
{
    bool IsInIdle { get; }

    void SetIdle(bool isIdle);
}

/// <inheritdoc cref="IIdleSystemServer"/>
public sealed class IdleSystemServer : IIdleSystemServer
{
    public bool IsInIdle { get; private set; }

    public void SetIdle(bool isIdle) => IsInIdle = isIdle;
}
