namespace Zeltor;

/// <summary>The component on which plain classes run their routines and timers. It outlives every scene.</summary>
public sealed class CoroutineHandler : Component;
