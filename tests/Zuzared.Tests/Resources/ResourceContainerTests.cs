/*
 * Checks how a container typed by an enum resolves its keys. Get looks up the key's text in
 * ResourceDictionary, then takes the resource at the path if there is one, else the direct
 * reference, else null.
 */
using Zuzared.Engine.Scenes;

namespace Zuzared.Tests.Resources;

public sealed class ResourceContainerTests : FrameworkTest
{
    private readonly Template _held = new("Held", _ => { });
    private readonly Template _loaded = new("Loaded", _ => { });

    /// <summary>
    /// Member names double as dictionary keys, so renaming one needs the matching string changed.
    /// </summary>
    public enum Key
    {
        Both,
        Neither,
        Held,
    }

    [Fact]
    public void A_path_wins_over_a_reference_and_a_key_it_lacks_fails_by_its_text()
    {
        Engine.Resources.Add("UI/Loaded", _loaded);
        var container = new Screens();
        container.ResourceDictionary["Both"] = new ResourceData(_held) { ResourcePath = "UI/Loaded" };
        container.ResourceDictionary["Neither"] = new ResourceData();
        container.ResourceDictionary["Held"] = new ResourceData(_held);

        Assert.Equal([_loaded, null, _held], [container.Get(Key.Both), container.Get(Key.Neither), container.Get(Key.Held)]);
        Assert.Equal([true, false, false], container.ResourceDictionary.Values.Select(data => data.IsResourceObject));
        Assert.Equal(typeof(Key), container.GetResourceKeyType());
        // 7 has no name in the enum, so its text is the number itself.
        var error = Assert.Throws<KeyNotFoundException>(() => container.Get((Key)7));
        Assert.Equal("ResourceContainer: Resource with key <7> not found", error.Message);
    }

    private sealed class Screens : ResourceTypedContainer<Key>;
}
