namespace Zeltor.Game.Tests.App.ScanFixture;

// Each type is named by Seeker in one place only, where a scan of signatures alone would miss it.
internal sealed class InLambda
{
    public static bool Matches(int value) => value > 0;
}

internal sealed class InLocal
{
    public int Value { get; set; }
}

internal sealed class InCatch : Exception;

internal sealed class AsGenericArgument;

internal sealed class InTypeOf;

internal sealed class InSwitchArm
{
    public static int Value => 3;
}

[AttributeUsage(AttributeTargets.Method)]
internal sealed class OnMethod : Attribute;
