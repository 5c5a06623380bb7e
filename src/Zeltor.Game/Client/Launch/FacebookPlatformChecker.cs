namespace Zeltor.Client;

/// <summary>Whether this is a platform on which the analytics channel of that name runs.</summary>
public static class FacebookPlatformChecker
{
    public static bool IsTargetPlatform => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();
}
