/*
 * Raises events through a null-conditional call, so a sender whose event has no subscribers does
 * nothing instead of throwing a NullReferenceException.
 */
namespace Zuzared;

/// <summary>Raises an event whose handler may be missing.</summary>
public static class EventExtension
{
    public static void SafeInvoke(this EventHandler? handler, object? sender, EventArgs arguments) =>
        handler?.Invoke(sender, arguments);

    public static void SafeInvoke<TArguments>(
        this EventHandler<TArguments>? handler, object? sender, TArguments arguments) =>
        handler?.Invoke(sender, arguments);
}
