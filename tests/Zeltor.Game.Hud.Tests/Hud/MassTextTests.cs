/*
 * Checks the numbers that float up as a body's mass changes, first the wording alone, then in a
 * match where food is eaten and changes are logged by hand. Numbers fade with time, so the waits
 * decide which are still shown.
 */
using Zeltor.Match.View;
using Zeltor.Testing;
using Zuzared.Engine.Platform;

namespace Zeltor.Game.Tests.Match.Hud;

public sealed class MassTextTests : HudTest
{
    [Fact]
    public void Food_floats_its_fivefold_mass_at_the_rim_and_the_middle_takes_one_number_at_a_time()
    {
        float[] masses = [0f, 1f, 1.01f, -2.3f, -0.19f];
        // The mass is multiplied by five and rounded up: 1.01 gives 5.05 and so +6, -2.3 gives
        // -11.5 and so -11, and -0.19 gives -0.95 and so a bare 0.
        Assert.Equal(["+0", "+5", "+6", "-11", "0"], masses.Select(BodyMassTexts.GetMassText));

        Game.EnterMatch();
        Game.LocalPlayer.Place(Vector2.Zero, mass: 30f);
        Game.Send(InputEvent.KeyDown(Key.D));
        Game.RunUntil(() => InArena<ImpactBodyText>().Count > 0);
        var settings = Game.Resolve<ImpactBodyTextSettings>();
        var food = InArena<ImpactBodyText>()[0];
        Assert.Matches(@"^\+\d+$", food.TextLabel.Text);
        Assert.Equal(settings.FoodColor, food.GlowImage.Color);
        Assert.InRange(Offset(food), Body.Radius, Body.Radius + 1.5f);
        Game.Send(InputEvent.KeyUp(Key.D));
        Game.RunFor(3f);
        Assert.Empty(InArena<ImpactBodyText>());

        Body.LogMassChange(-2f, isInCenter: true);
        Body.LogMassChange(4f, isInCenter: true);
        Assert.Equal((0f, settings.SubColor), (Offset(Text("-10")), Text("-10").GlowImage.Color));
        Assert.InRange(Offset(Text("+20")), 0.01f, Body.Radius * 1.5f);
        Game.RunFor(1f);
        // The centre is free again by now, so this number takes it, where +20 had to stand aside
        // for -10.
        Body.LogMassChange(6f, isInCenter: true);
        Assert.Equal(0f, Offset(Text("+30")));
    }

    private ImpactBodyText Text(string text) => InArena<ImpactBodyText>().Single(shown => shown.TextLabel.Text == text);

    private float Offset(ImpactBodyText text) => Vector2.Distance(text.Node.Position, Body.SceneObject.DrawPosition);
}
