/*
 * Scans this test assembly and checks that the entry for Seeker lists the types it names inside
 * its bodies, closures and attributes.
 */
using Zeltor.Game.Tests.App.ScanFixture;
using Zeltor.Testing.References;

namespace Zeltor.Game.Tests.App;

public sealed class ReferenceScanTests
{
    [Fact]
    public void A_type_is_placed_in_its_folder_and_uses_what_its_bodies_closures_and_attributes_name()
    {
        var seeker = ReferenceScan.Of(typeof(Seeker).Assembly).Types.Single(type => type.Name == typeof(Seeker).FullName);

        Assert.Equal("App/ScanFixture", Assert.Single(seeker.Folders));
        // Seeker names each of these in a different kind of place, so a missing one tells which
        // kind the scan overlooks.
        Type[] hidden =
            [typeof(InLambda), typeof(InLocal), typeof(InCatch), typeof(AsGenericArgument), typeof(InTypeOf),
                typeof(InSwitchArm), typeof(OnMethod)];
        var own = seeker.Uses.Where(used => used.Assembly == "Zeltor.Game.Tests").ToArray();
        Assert.All(hidden, type => Assert.Contains(own, used => used.Name == type.FullName));
        // Used types must carry their folders too, not only the scanned type.
        Assert.All(own, used => Assert.Equal("App/ScanFixture", Assert.Single(used.Folders)));
        Assert.Contains(seeker.Uses, used => (used.Assembly, used.Name) == ("System.Linq", "System.Linq.Enumerable"));
    }
}
