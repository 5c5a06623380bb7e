/*
 * Steps the tutorial's helper widgets through simulated time on an otherwise empty screen and
 * reads their state between steps. Each test builds its own widget, places or spawns it, and calls
 * RunFor, since animations and fades advance only as the clock runs. Time-based expectations
 * therefore rest on the durations passed in or built into the layout. Hits tells whether a press
 * at a widget's centre would land on it.
 */
using Zeltor.Content;
using Zeltor.Game.Tests.UI;
using Zeltor.Match.Core;
using Zeltor.Tutorial;
using Zuzared.Engine;
using Zuzared.Engine.Animation;
using Zuzared.Engine.Drawing;
using Zuzared.Engine.Physics;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.UI;
using static Zeltor.Content.Widgets;

namespace Zeltor.Game.Tests.Tutorial.Views;

/// <summary>The tutorial's small pieces, each on a bare screen, stepped frame by frame.</summary>
public sealed class TutorialHelperTests : ScreenTest
{
    [Fact]
    public void A_shine_lights_a_control_without_ever_taking_its_press()
    {
        var control = Place(Buttons.Primary(null).Size(200, 64));
        var shining = TutorialHelpersLayout.Shining();
        control.With(shining);
        RunFor(0.1f);

        shining.SetActive(true);
        shining.Play();
        RunFor(0.1f);
        Assert.Equal(1f, shining.MainCanvasGroup.Alpha);
        Assert.True(shining.IsPlaying);
        // Hits also accepts a node under the widget, so the control's check alone could pass on a
        // child that took the press; the shine needs a check of its own.
        Assert.False(Hits(shining));
        Assert.True(Hits(control));

        shining.Stop();
        Assert.False(shining.IsPlaying);
        // Played again first, so that the IsPlaying check further down tests hiding and not the
        // Stop above.
        shining.Play();
        shining.SetActive(false);
        RunFor(0.1f);
        Assert.Equal(0f, shining.MainCanvasGroup.Alpha);
        Assert.False(shining.MainCanvasGroup.Interactable);
        Assert.False(shining.IsPlaying);
        Assert.False(Hits(shining));
    }

    [Fact]
    public void An_arrow_flips_its_frames_in_time_slides_onto_its_spot_again_and_again_and_rests_when_hidden()
    {
        var image = Picture();
        // The five names run arrow_2, 3, 4, 1, 2. The first and last share a picture but are
        // separate objects, which is why the loop compares them with Assert.Same.
        var sprites = Enumerable.Range(1, 5).Select(frame => new Sprite($"tutorial/arrow_{(frame % 4) + 1}")).ToList();
        var shine = new Shine();
        var box = Box(image).Size(72).At(Anchor.Center, -40);
        var arrow = box.Node.Add(new TutorialArrowController
        {
            Sprites = sprites,
            Image = image,
            Settings = new TutorialArrowSettings(Duration: 1f, ShineMoment: 0.6f),
            UICustomShining = image.Node.Add(shine),
        });
        Place(Box(box));

        var changes = new List<(float Time, int Frame)>();
        var shineStarts = 0;
        var wasShining = false;
        var start = Engine.Clock.Time;
        // The box starts 40 to the left of its anchor, so the length of its anchored position is
        // the distance still to slide.
        var rect = box.Node.Get<UIRect>();
        var nearest = float.MaxValue;
        while (Engine.Clock.Time - start < 2.5f)
        {
            // Read before the step, so that a change is logged with the time of the frame that
            // made it.
            var frame = arrow.CurrentIndex;
            RunFor(Clock.FixedStep);
            var now = Engine.Clock.Time - start;
            if (arrow.CurrentIndex != frame)
            {
                changes.Add((now, arrow.CurrentIndex));
            }

            // Counts only the frame on which the shine turns on; without wasShining each lit frame
            // would count as a start.
            if (shine.IsEnabled && !wasShining)
            {
                shineStarts++;
            }

            wasShining = shine.IsEnabled;
            nearest = MathF.Min(nearest, rect.AnchoredPosition.Length());
            Assert.Same(sprites[arrow.CurrentIndex], image.Sprite);
        }

        // A new cycle starts again at the first frame at once; within a cycle the frames keep their pace.
        for (var i = 1; i < changes.Count; i++)
        {
            Assert.True(changes[i].Frame == 0 || changes[i].Time - changes[i - 1].Time >= 0.2f - 0.001f, $"Frames too close: {changes[i]}");
        }

        // Halfway through a cycle, five frames give index 2. The first eight changes run 1, 2, 3,
        // 0 twice, so the index returns to 0 straight from 3.
        Assert.Equal(2, TutorialArrowSettings.FrameAt(0.5f, 5));
        Assert.Equal([1, 2, 3, 0, 1, 2, 3, 0], changes.Take(8).Select(change => change.Frame));
        Assert.InRange(nearest, 0, 1);
        // With a cycle of 1 second and a shine at 0.6, starts fall at about 0.6 and 1.6; the next,
        // at 2.6, lies past the 2.5 seconds watched.
        Assert.Equal(2, shineStarts);

        box.Node.IsActive = false;
        RunFor(0.3f);
        // Hiding puts the box back at its start, so the next showing slides the full way; 0.45
        // seconds in, it is still short of the spot.
        Assert.Equal(new Vector2(-40, 0), rect.AnchoredPosition);
        box.Node.IsActive = true;
        RunFor(0.45f);
        Assert.InRange(rect.AnchoredPosition.X, -40, -1);
    }

    [Fact]
    public void A_world_arrow_loops_its_frames_for_ever_and_goes_back_to_its_spot_when_hidden()
    {
        var node = new Node("Arrow") { LocalPosition = new Vector2(-2, 0) };
        var renderer = node.Add(new SpriteRenderer());
        var arrow = node.Add(new TutorialWorldSpaceArrow
        {
            Sprites = TutorialHelpersLayout.ArrowFrames,
            SpriteRenderer = renderer,
            Settings = new TutorialArrowSettings(Duration: 0.8f),
        });
        Engine.Spawn(node);

        var seen = new HashSet<int>();
        // Two seconds are two and a half cycles of 0.8, so the loop is seen to wrap, and it ends
        // mid-cycle with the arrow away from its spot.
        for (var step = 0; step < 2 / Clock.FixedStep; step++)
        {
            RunFor(Clock.FixedStep);
            seen.Add(arrow.CurrentIndex);
        }

        Assert.Equal([0, 1, 2], seen.Order());
        Assert.NotEqual(new Vector2(-2, 0), node.LocalPosition);
        node.IsActive = false;
        // No step runs after hiding: the arrow has to be back as soon as the node is switched off.
        Assert.Equal(new Vector2(-2, 0), node.LocalPosition);
    }

    [Fact]
    public void A_pop_in_arrives_large_and_settles_at_its_own_size()
    {
        var box = Box().Size(80).And(new AwakeEaseBounce());
        Place(box);
        // One step is enough to tell a pop that starts large from one that grows up from nothing.
        RunFor(Clock.FixedStep);
        Assert.True(box.Node.LocalScale.X > 1.2f);

        RunFor(0.6f);
        Assert.Equal(Vector2.One, box.Node.LocalScale);
    }

    [Fact]
    public void A_hint_fades_in_and_out_and_shows_only_the_last_text_asked_for_during_a_fade()
    {
        var hint = TutorialHelpersLayout.Hint();
        Place(Box(hint));
        RunFor(0.1f);
        Assert.Equal(0f, hint.HintCanvasGroup.Alpha);
        Assert.False(hint.HintCanvasGroup.BlocksInput);

        hint.ShowHint("Swim out of the ring");
        RunFor(0.1f);
        Assert.InRange(hint.HintCanvasGroup.Alpha, 0.01f, 0.99f);
        // Both calls come while the first text is still fading in. The second replaces the first,
        // so "Eat the specks" must not turn up in the list below.
        hint.ShowHint("Eat the specks");
        hint.ShowHint("Split with Space");
        var texts = new List<string>();
        for (var step = 0; step < 1 / Clock.FixedStep; step++)
        {
            RunFor(Clock.FixedStep);
            // Adds a text only when it differs from the last one, which leaves the order of texts
            // shown rather than one entry per frame.
            if (texts.Count == 0 || texts[^1] != hint.HintText.Text)
            {
                texts.Add(hint.HintText.Text);
            }
        }

        Assert.Equal(["Swim out of the ring", "Split with Space"], texts);
        Assert.Equal(1f, hint.HintCanvasGroup.Alpha);
        Assert.False(hint.HintText.Overflows);

        hint.HideHint();
        RunFor(0.5f);
        Assert.Equal(0f, hint.HintCanvasGroup.Alpha);

        hint.ShowHint("Open the drop");
        RunFor(0.1f);
        // Unlike HideHint, this clears the hint at once, even mid-fade; the half second after it
        // proves that the cut fade does not carry on.
        hint.HideView();
        Assert.Equal(0f, hint.HintCanvasGroup.Alpha);
        RunFor(0.5f);
        Assert.Equal(0f, hint.HintCanvasGroup.Alpha);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_hint_holder_plays_the_one_animation_asked_for(int chosen)
    {
        var controls = Enumerable.Range(0, 4).Select(_ => Box().Size(100)).ToArray();
        var holder = TutorialHelpersLayout.Animations(controls[0], controls[1], controls[2], controls[3]);
        Place(Box([holder, .. controls]));
        // Switches and animations are listed in the same order, because the chosen number indexes
        // both.
        Action<bool>[] switches =
        [
            holder.SetActiveJoystickAnimation, holder.SetActiveSplitAnimation, holder.SetActiveItemAnimation,
            holder.SetActiveMergeTimerAnimation,
        ];
        Node[] animations =
            [holder.JoystickAnimation, holder.SplitAnimation, holder.ItemAnimation, holder.MergeTimerAnimation];
        RunFor(0.1f);
        Assert.All(animations, animation => Assert.False(animation.IsActiveInScene));

        switches[chosen](true);
        RunFor(0.6f);
        // Comparing the whole list of active indices also fails if a second animation came on with
        // the chosen one.
        Assert.Equal([chosen], Enumerable.Range(0, 4).Where(i => animations[i].IsActiveInScene));
        Assert.Equal(Vector2.One, animations[chosen].FindInChildren<AwakeEaseBounce>()!.Node.LocalScale);

        switches[chosen](false);
        Assert.All(animations, animation => Assert.False(animation.IsActiveInScene));
    }

    [Fact]
    public void The_move_ring_reports_a_body_that_swims_out_of_it_at_the_size_it_is_given()
    {
        CollisionLayers.Apply(Engine.Physics.Layers);
        var ring = Engine.Spawn(TutorialHelpersLayout.MoveCircle);
        ring.Node.LocalScale *= 3;
        var exits = 0;
        ring.OnCircleExit += () => exits++;
        var body = Engine.Spawn(new Node("Body") { Layer = LayersConstants.LocalClientLayer }, position: Vector2.Zero);
        body.Add(new RigidBody());
        body.Add(new CircleCollider { Radius = 0.5f });
        // The body spends a moment at the centre first, so that it is inside before it leaves.
        RunFor(0.1f);

        // With a radius of 0.5 the body spans 2.5 to 3.5 here and 3.5 to 4.5 at the next spot.
        // Staying silent at the first and reporting at the second shows that the ring's reach
        // follows its tripled scale.
        body.Position = new Vector2(3, 0);
        RunFor(0.1f);
        Assert.Equal(0, exits);

        body.Position = new Vector2(4, 0);
        RunFor(0.1f);
        Assert.Equal(1, exits);
    }

    [Fact]
    public void Tuning_that_cannot_work_is_refused_when_it_is_made()
    {
        // Each call spoils one argument and leaves the rest workable, so the exception can be laid
        // to that argument.
        Assert.Throws<ArgumentOutOfRangeException>(() => new TutorialArrowSettings(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => new TutorialArrowSettings(1, ShineMoment: 1.5f));
        Assert.Throws<ArgumentOutOfRangeException>(() => new TutorialHintSettings(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => new TutorialJoystickSettings(0, 1, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => new TutorialJoystickSettings(10, 1, -1));
    }

    private bool Hits(Component widget)
    {
        var hit = Engine.UI.HitTest(CenterOf(widget));
        return hit is not null && (hit == widget.Node || hit.IsUnder(widget.Node));
    }
}
