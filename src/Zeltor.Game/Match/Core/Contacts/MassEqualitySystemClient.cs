namespace Zeltor.Match.Core;

/// <summary>Shows that a body is touching an enemy which it can neither eat nor be eaten by.</summary>
public interface IMassEqualitySystemClient
{
    /// <summary>Call on every step of the contact.</summary>
    void AddBody(IPlayerBody body);
}

/// <inheritdoc cref="IMassEqualitySystemClient"/>
public sealed class MassEqualitySystemClient : IMassEqualitySystemClient, IFixedTickable
{
    private readonly HandCounter<IPlayerBody> _bodies = new(
        static body => body.SetActiveMassEqualityEffect(true),
        static body => body.SetActiveMassEqualityEffect(false));

    public void AddBody(IPlayerBody body) => _bodies.AddHand(body);

    public void FixedTick() => _bodies.Sweep();
}
