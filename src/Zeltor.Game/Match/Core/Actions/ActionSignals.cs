using Zeltor.Match.Abilities;

namespace Zeltor.Match.Core;

/// <summary>An ability asks the match to act on bodies.</summary>
/// <param name="Sender">The user's player node, or a bullet.</param>
/// <param name="Target">What was hit, if anything.</param>
/// <param name="Callback">Tells the ability that it was used; it does not run when nothing happened.</param>
public abstract record BaseActionSignal(Node? Sender, Node? Target, Action<UseAbilityEventArgs>? Callback)
{
    public void ReportSuccess() => Callback?.Invoke(new UseActiveAbilityEventArgs());
}

/// <summary>Bursts the target body into pieces.</summary>
public sealed record SplitActionSignal(
    Node? Sender, Node? Target, Action<UseAbilityEventArgs>? Callback, int PieceCount, float PushForce)
    : BaseActionSignal(Sender, Target, Callback);

/// <summary>Folds all of the sender's bodies into one.</summary>
public sealed record MergeActionSignal(Node? Sender, Node? Target, Action<UseAbilityEventArgs>? Callback)
    : BaseActionSignal(Sender, Target, Callback);

/// <summary>Dashes all of the sender's bodies along its input.</summary>
public sealed record PushActionSignal(Node? Sender, Node? Target, Action<UseAbilityEventArgs>? Callback, float Force)
    : BaseActionSignal(Sender, Target, Callback);

/// <summary>Throws the target body along the flight of the sending bullet.</summary>
public sealed record PushDirectionActionSignal(
    Node? Sender, Node? Target, Action<UseAbilityEventArgs>? Callback, float DefaultForce)
    : BaseActionSignal(Sender, Target, Callback);

/// <summary>Throws every enemy body near the sender away from it.</summary>
public sealed record ShockWaveActionSignal(
    Node? Sender, Node? Target, Action<UseAbilityEventArgs>? Callback, float PushForce, float EffectiveRadius)
    : BaseActionSignal(Sender, Target, Callback);
