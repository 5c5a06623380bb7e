/*
 * Lays a white canvas of order 100, marked as a rehearsal, over a black ground and a button, and
 * expects the pixel, the click and the search by name to ignore it.
 */
using Zuzared.Engine.Scenes;
using Zuzared.Engine.UI;

namespace Zuzared.Engine.Tests.UI;

public sealed class RehearsalTests : UITest
{
    [Fact]
    public void A_rehearsal_over_everything_is_neither_seen_nor_touched()
    {
        Paint(AddStretched(Root, "Ground"), Color.Black);
        AddButton(Root, "Play");
        var rehearsal = Engine.Spawn(new Node("Rehearsal"));
        rehearsal.Add(UIRect.Stretched());
        rehearsal.Add(new Canvas { IsRehearsal = true, SortingOrder = 100 });
        Paint(AddStretched(rehearsal, "Cover"), Color.White);

        Assert.Equal(Color.Black, ColorAt(300, 0));
        Assert.Equal("Play", Click());
        Assert.Empty(Engine.UI.FindAll("Cover"));
    }
}
