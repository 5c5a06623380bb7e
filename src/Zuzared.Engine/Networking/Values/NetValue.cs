namespace Zuzared.Engine.Networking;

/// <summary>The storage of one property of any kind, so that a record is one array and nothing is boxed.</summary>
internal readonly record struct NetValue(
    int Integer = 0,
    Vector2 Vector = default,
    Vector2 Velocity = default,
    string? Text = null);
