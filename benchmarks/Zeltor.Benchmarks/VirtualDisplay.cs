using System.Diagnostics;

namespace Zeltor.Benchmarks;

/// <summary>Gives a benchmark a screen on a Linux machine that has none.</summary>
internal static class VirtualDisplay
{
    public static bool IsNeeded => OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Runs this program again under Xvfb and returns its exit code.</summary>
    public static int RunAgainInside(string[] arguments)
    {
        var program = Path.ChangeExtension(typeof(VirtualDisplay).Assembly.Location, null);
        using var process = Process.Start("xvfb-run", ["-a", "-s", "-screen 0 1280x720x24", program, .. arguments]);
        process.WaitForExit();
        return process.ExitCode;
    }
}
