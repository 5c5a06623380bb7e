/*
 * Checks that Instance yields the first loaded record of its own class, whatever else was loaded
 * earlier.
 */
using Zuzared.Engine.Scenes;

namespace Zuzared.Tests.Resources;

public sealed class SingletonSettingsAssetTests : FrameworkTest
{
    [Fact]
    public void It_is_the_first_loaded_record_of_its_class_and_none_before_one_is_loaded()
    {
        // This early null is not remembered: the same property finds a record loaded later.
        Assert.Null(Tuning.Instance);

        Engine.Settings.Load(new Other());
        var first = Engine.Settings.Load(new Tuning());
        Engine.Settings.Load(new Tuning());

        Assert.Same(first, Tuning.Instance);
        Assert.Same(first, Tuning.Instance);
    }

    private sealed class Tuning : SingletonSettingsAsset<Tuning>;

    private sealed class Other : SettingsRecord;
}
