using System.Reflection;

namespace Zeltor.Testing;

/// <summary>Where captured pictures go: artifacts/screens in the repository.</summary>
public static class CaptureFolder
{
    private static readonly string Folder = typeof(CaptureFolder).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == "ScreensFolder")
        .Value!;

    public static string PathOf(string name) => Path.Combine(Folder, $"{name}.png");
}
