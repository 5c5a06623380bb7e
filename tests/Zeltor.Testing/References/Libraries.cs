namespace Zeltor.Testing.References;

/// <summary>The outside libraries that only one layer may see.</summary>
public static class Libraries
{
    /// <summary>Drawing, text shaping and transport, which the engine wraps for everyone else.</summary>
    public static bool IsTheEngines(UsedType used) =>
        used.Assembly.StartsWith("SkiaSharp", StringComparison.Ordinal)
        || used.Assembly is "Svg.Skia" or "HarfBuzzSharp" or "LiteNetLib";

    /// <summary>The window, input and sound device, which only the desktop host opens.</summary>
    public static bool IsTheWindows(UsedType used) => used.Assembly == "SDL3-CS";

    /// <summary>One line for each type of the scan that uses a library it should not, naming what it uses.</summary>
    public static string Misuses(ReferenceScan scan, Func<UsedType, bool> isForbidden) => string.Join(
        "\n",
        scan.Types
            .Select(type => (type.Name, Used: type.Uses.Where(isForbidden).Select(used => used.Name).ToArray()))
            .Where(type => type.Used.Length > 0)
            .Select(type => $"{scan.AssemblyName}: {type.Name} uses {string.Join(", ", type.Used)}"));
}
