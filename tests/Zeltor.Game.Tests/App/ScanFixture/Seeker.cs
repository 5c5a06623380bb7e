/*
 * Gives the reference scan one type to find in each kind of place: attribute, lambda, local,
 * switch arm, generic argument, typeof and catch. Seek is there to be scanned, so its result
 * hardly matters.
 */
namespace Zeltor.Game.Tests.App.ScanFixture;

internal static class Seeker
{
    [OnMethod]
    public static object Seek(IEnumerable<int> values, int choice)
    {
        try
        {
            var local = new InLocal { Value = values.Count(value => InLambda.Matches(value)) };
            object? boxed = local;
            var picked = choice switch
            {
                0 => 1,
                1 => 2,
                2 => InSwitchArm.Value,
                _ => 4,
            };
            return (boxed, picked, Array.Empty<AsGenericArgument>(), typeof(InTypeOf));
        }
        catch (InCatch)
        {
            return 0;
        }
    }
}
