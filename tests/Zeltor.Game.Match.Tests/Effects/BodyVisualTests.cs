/*
 * Follows passive effects from being given to a player to what is seen and heard: visuals on
 * bodies, label cells, sounds, opacity and pooled objects. Helpers such as AddBot and Give set up
 * the arena's players, and the tests then run frames and inspect the nodes under a body's
 * SceneObject. Several tests time themselves by the Duration of the abilities they use, so
 * changing those durations can move a check outside the period it is meant for.
 */
using System.Numerics;
using Zeltor.Client;
using Zeltor.Game.Tests.Match.Core;
using Zeltor.Match.Abilities;
using Zeltor.Match.Core;
using Zeltor.Match.View;
using Zuzared.Engine;
using Zuzared.Engine.Drawing;
using Zuzared.Engine.Scenes;
using static Zeltor.Content.AbilityContent;

namespace Zeltor.Game.Tests.Match.Effects;

public sealed class BodyVisualTests : EffectTest
{
    [Fact]
    public void A_magnet_carries_food_to_the_body_even_while_its_wearer_is_invisible()
    {
        var bot = AddBot(MathF.PI);
        Give(bot, Magnet[1]);
        Give(bot, Invisibility[2]);
        Arena.Settle();
        bot.Body().SetPosition(new Vector2(0f, 40f));
        // The reach depends on the body's radius, so it is read from the settled body. Near starts
        // exactly at that distance, and far one unit beyond it on the other side.
        var reach = Magnet[1].GetReach(bot.Body().Radius);
        var (near, far) = (Arena.AddFood(0.1f, reach, y: 40f), Arena.AddFood(0.1f, -reach - 1f, y: 40f));

        Game.RunFrames(3);
        Assert.False(near.IsEaten);
        Assert.True(near.Node.Position.X < reach);
        Game.RunFor(1f);

        Assert.True(near.IsEaten);
        Assert.Equal(-reach - 1f, far.Node.Position.X);
    }

    [Fact]
    public void A_body_label_keeps_one_cell_per_helpful_picture_until_the_last_effect_that_shows_it_goes()
    {
        var label = AddHuman().Body().SceneObject.FindInChildren<BodyUI>()!;
        var abilities = Arena.Get<AbilitiesContainer>();
        int Id(PassiveAbility ability) => abilities.GetPassiveAbilityLocalId(ability);
        string[] Cells() =>
        [
            .. label.EffectsCellParent.Children.Where(cell => !cell.IsDestroyed)
                .Select(cell => cell.Get<SpriteRenderer>().Sprite!.Name),
        ];

        // Turning an effect on does not add a cell; AddCell does.
        label.TurnOnEffect(Id(Magnet[1]));
        Assert.Empty(Cells());
        foreach (var ability in new PassiveAbility[] { Magnet[1], Magnet[2], Slow[1], Invisibility[1], SpeedUp[1] })
        {
            label.AddCell(Id(ability));
        }

        // Five effects leave two cells: both magnets share one picture, and Slow and Invisibility
        // get none.
        Assert.Equal([Magnet[1].Image!.Name, SpeedUp[1].Image!.Name], Cells());
        foreach (var ability in new PassiveAbility[] { Magnet[2], SpeedUp[1], Slow[1], Invisibility[1] })
        {
            label.RemoveCell(Id(ability));
        }

        Game.RunFrames(1);
        Assert.Equal([Magnet[1].Image!.Name], Cells());
        label.RemoveCell(Id(Magnet[1]));
        // Removing the same effect twice must do no harm.
        label.RemoveCell(Id(Magnet[1]));
        Game.RunFrames(1);
        Assert.Empty(Cells());
    }

    [Fact]
    public void Only_the_player_itself_hears_its_effect_begin()
    {
        var (human, bot) = (AddHuman(), AddBot(x: 40f));
        var sounds = SoundManager.Instance;
        var magnet = sounds.AudioSettings.SoundEffectDictionary[SoundType.SFX.MagnetUse].AudioClip;

        // The bot goes first, because a sound already started for the human would hide one wrongly
        // started for the bot.
        Give(bot, Magnet[1]);
        Game.RunFor(0.5f);
        Assert.Null(sounds.GetSoundAudio(magnet));

        Give(human, Magnet[1]);
        Game.RunUntil(() => sounds.GetSoundAudio(magnet) is not null, withinSeconds: 0.5f);
    }

    [Fact]
    public void An_effect_blinks_at_its_end_on_old_and_new_bodies_alike_and_keeps_working()
    {
        var human = AddHuman();
        var warning = Arena.Get<EffectsVfxSettings>().TimeBeforeEndEffectToBeginFade;
        Give(human, Magnet[1]);
        // Stops 0.2 seconds before the warning time, while the visual is still steady; the 0.4
        // seconds allowed below then span the start of the blinking.
        Game.RunFor(Magnet[1].Duration - warning - 0.2f);
        var first = Visual<MagnetBodyVfx>(human.Body())!;
        Assert.True(first.InnerVfxGO.IsActive);

        Game.RunUntil(() => !first.InnerVfxGO.IsActive, withinSeconds: 0.4f);
        var food = Arena.AddFood(0.1f, x: 7f);
        // Added while the first visual is dark, the new body has to join the rhythm of the old one
        // and not start lit.
        var second = Visual<MagnetBodyVfx>(Arena.AddBody(human, 10f, x: -40f))!;
        Game.RunFrames(3);
        Assert.False(first.InnerVfxGO.IsActive || second.InnerVfxGO.IsActive);
        Assert.True(food.Node.Position.X < 7f);

        Give(human, Magnet[1]);
        Game.RunFrames(2);
        // Giving the effect again ends the blinking, and 100 frames in a row would catch a blink
        // that went on.
        for (var frame = 0; frame < 100; frame++)
        {
            Assert.True(first.InnerVfxGO.IsActive && second.InnerVfxGO.IsActive);
            Game.RunFrames();
        }
    }

    [Fact]
    public void Invisibility_hides_one_player_and_gives_back_only_what_still_runs()
    {
        var (human, hidden, twin) = (AddHuman(), AddBot(x: 20f), AddBot(x: -20f));
        Give(human, Invisibility[1]);
        Give(hidden, Invisibility[1]);
        Give(hidden, Slow[1]);
        Game.RunFor(1f);
        Give(hidden, Resistance[1]);
        var newborn = Arena.AddBody(hidden, 10f, x: 60f);
        // Checked before a frame runs: a body born to a hidden player must not flash up first.
        Assert.Equal(0f, Opacity(newborn));
        Game.RunFrames(2);

        var body = hidden.Bodies()[0];
        // The human sees its own hidden body at half opacity, another player's at zero, and the
        // twin without the effect at one.
        Assert.Equal([0.5f, 0f, 1f], [Opacity(human.Body()), Opacity(body), Opacity(twin.Body())]);
        Assert.Equal([0.5f, 0f, 1f], [LabelOpacity(human.Body()), LabelOpacity(body), LabelOpacity(twin.Body())]);
        Assert.All(body.SceneObject.FindAllInChildren<BodyVFX>(), visual => Assert.Equal(0f, visual.Alpha));

        // By the end of this run Slow and Invisibility are both over, while Resistance, given a
        // second later, still runs, so its visual alone must be back at full alpha.
        Game.RunFor(Invisibility[1].Duration);
        Assert.Equal([1f, 1f], [Opacity(human.Body()), Opacity(body)]);
        Assert.Equal([1f, 1f], [LabelOpacity(human.Body()), LabelOpacity(body)]);
        var remaining = Assert.Single(body.SceneObject.FindAllInChildren<BodyVFX>());
        Assert.Equal(1f, Assert.IsType<ResistanceBodyVfx>(remaining).Alpha);
    }

    [Fact]
    public void The_pool_dresses_more_bodies_than_it_has_stock_for_and_keeps_no_more_than_its_limit()
    {
        var pool = (EffectsPool)Arena.Get<IEffectsPool>();
        var limit = pool.MaxPrefabsNumberForEveryEffect;
        var bots = Enumerable.Range(0, limit + 3).Select(i => AddBot(x: i * 10f)).ToList();

        bots.ForEach(bot => Give(bot, Invisibility[1]));
        Game.RunFrames(2);
        Assert.All(bots, bot => Assert.NotNull(Visual<InvisibleBodyVfx>(bot.Body())));
        Game.RunFor(Invisibility[1].Duration + 1f);

        // There were limit + 3 visuals in use, so three of them must not be kept on return.
        Assert.Equal(limit, pool.Node.FindAllInChildren<InvisibleBodyVfx>().Count);
    }

    [Fact]
    public void A_pool_of_one_still_refills()
    {
        var pool = Arena.Engine.Spawn(new Node("Pool")).Add(new EffectsPool { PreLoadedPrefabNumber = 1 });
        var id = Arena.Get<AbilitiesContainer>().GetPassiveAbilityLocalId(MassUp[1]);
        pool.PreLoad();

        // The query is lazy: Spawn runs while the assertion enumerates it, and a second
        // enumeration would spawn three more. OfType drops nulls, so a failed spawn lowers the
        // count.
        var visuals = Enumerable.Range(0, 3).Select(_ => pool.Spawn(id, pool.Node));

        Assert.Equal(3, visuals.OfType<EffectPoolObject>().Distinct().Count());
    }

    [Fact]
    public void Running_effects_allocate_nothing_from_frame_to_frame()
    {
        var human = AddHuman(mass: 400f, slots: 8);
        Give(AddBot(x: 4f), Langolier[2]);
        PassiveAbility[] worn = [Magnet[2], MassUp[2], Resistance[2], SpeedUp[2], Slow[2], Bleed[2], Immortal[2]];
        // The result of Give is checked because an effect that was refused would leave nothing to
        // measure.
        Assert.All(worn, effect => Assert.True(Give(human, effect)));
        Give(AddBot(x: 80f), Invisibility[2]);
        Game.RunFor(1.5f);

        // A particle list may still grow now and then; garbage of the effects' own would come in every frame.
        var least = Enumerable.Range(0, 20).Min(_ =>
        {
            // This counter covers the current thread alone, and as the least of twenty samples is
            // used, one pair of frames without garbage is enough.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Arena.Engine.RunFrame(Clock.FixedStep);
            Arena.Engine.RunFrame(Clock.FixedStep);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        Assert.Equal(0, least);
    }

    private static T? Visual<T>(IPlayerBody body)
        where T : BodyVFX => body.SceneObject.FindInChildren<T>();

    private static float Opacity(IPlayerBody body) => body.SceneObject.Get<BodyView>().BodySkin.SpriteRenderer.Alpha;

    private static float LabelOpacity(IPlayerBody body) =>
        body.SceneObject.Get<BodyView>().BodyUI.BodyUICanvasGroup.Alpha;
}
