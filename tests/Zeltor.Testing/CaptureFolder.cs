using System.Reflection;

namespace Zeltor.Testing;

/// <summary>Where captured pictures go: artifacts/screens in the repository.</summary>
public static class CaptureFolder
{
    private static readonly string Folder = typeof(CaptureFolder).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == "ScreensFolder")
        .Value!;

    /// <summary>The path of a picture of that name, in a folder that is made when it is not there yet.</summary>
    public static string PathOf(string name)
    {
        Directory.CreateDirectory(Folder);
        return Path.Combine(Folder, $"{name}.png");
    }
}
