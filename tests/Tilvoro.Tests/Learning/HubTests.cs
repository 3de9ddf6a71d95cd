/*
 * Drives the hub, a ring of four topics, and checks which topic is in front, which stage is drawn,
 * what a touch reaches and when the hub rests. Each test opens the app already in the hub, acts by
 * taps, drags or keys, and runs the app's clock so that movement can finish before anything is
 * read. Results come from the static GlobalStateData and from the panels of app.Hub, so a value
 * read before the clock has run may belong to the previous topic.
 */
namespace Tilvoro.Tests.Learning;

public sealed class HubTests
{
    [IsolatedFact]
    public void Arrows_side_stages_and_quick_swipes_turn_it()
    {
        // The steps build on each other, so their order matters. The hub starts on topic 1, and
        // Prev wraps round to 4. A leftward swipe goes forward (4 to 1); a swipe that is too short
        // (50) or too slow (250) leaves the topic alone. Two quick taps on Next move one topic, 4
        // to 1, while two quick swipes both count, 1 to 3.
        using var app = TestApp.InHub();
        (Action Do, int Topic)[] steps =
        [
            (() => app.Tap("Prev"), 4),
            (() => app.Tap("LeftStage"), 3),
            (() => app.Tap("RightStage"), 4),
            (() => Swipe(-300), 1),
            (() => Swipe(300), 4),
            (() => Swipe(50), 4),
            (() => Swipe(300, speed: 250), 4),
            (Twice(() => app.Hand.Tap(app.Reach("Next"))), 1),
            (Twice(() => Swipe(-300)), 3),
        ];

        foreach (var (step, topic) in steps)
        {
            app.Run(1);
            step();
            app.Run(1);
            // The group id runs alongside the topic id, so topic 4 goes with group 24.
            Assert.Equal((topic, 20 + topic), (GlobalStateData.subjectID, GlobalStateData.subjectGroupID));
            Assert.All(app.Hub.menuPanelItems, panel =>
                Assert.InRange(Rotation.AngleBetween(panel.pivot.Rotation, Rotation.None), 0, 0.1f));
            // Exactly one panel may be enlarged, and it must be the panel of the current topic.
            Assert.Equal([topic], app.Hub.menuPanelItems.Where(panel => panel.title.LocalScale.X > 1)
                .Select(panel => panel.SubjectMid));
        }

        void Swipe(float travel, float speed = 1800) => app.Hand.Drag((450, 15), (450 + travel, 15), speed);

        // Adding a delegate to itself calls it twice in a row with no app.Run between, so the
        // second gesture arrives while the first may still be turning the hub.
        static Action Twice(Action step) => step + step;
    }

    [IsolatedFact]
    public void At_rest_the_stage_at_the_back_is_left_undrawn_and_the_picture_is_the_same()
    {
        using var app = TestApp.InHub();
        List<int> hidden = [];
        foreach (var turn in Enumerable.Range(0, 4))
        {
            app.Run(1);
            var eye = Camera.Main!.Owner.Position;
            // TrueForAll is negated, so a panel counts as hidden as soon as one of its visuals is
            // disabled; exactly one panel may be so.
            var back = Assert.Single(app.Hub.menuPanelItems, panel => !panel.pivot.GetAllBelow<Visual>().TrueForAll(visual => visual.IsEnabled));
            Assert.Equal(app.Hub.menuPanelItems.MaxBy(panel => Vec3.Distance(panel.Owner.Position, eye)), back);
            hidden.Add(back.SubjectMid);

            // Drawn again on a busy machine, the picture has differed by a step of rounding here and there.
            var atRest = app.Picture(1920, isSmooth: false).Pixels.ToArray();
            // Showing the panel by hand gives the picture to compare with. It must be hidden again
            // before Next, or the hub would start its turn from a state it did not set itself.
            back.Show();
            var shown = app.Picture(1920, isSmooth: false).Pixels.ToArray();
            Assert.True(atRest.Zip(shown).All(pair => Near(pair.First, pair.Second)), $"Topic {back.SubjectMid} shows.");
            back.HideBehind();
            app.Tap("Next");
        }

        // Four turns must hide four different topics; they are sorted because only the set
        // matters, not where the round begins.
        Assert.Equal([1, 2, 3, 4], hidden.Order());

        static bool Near(Pixel one, Pixel other) =>
            Math.Abs(one.R - other.R) <= 2 && Math.Abs(one.G - other.G) <= 2 && Math.Abs(one.B - other.B) <= 2;
    }

    [IsolatedFact]
    public void No_button_of_the_bar_or_the_menu_lies_over_a_trigger()
    {
        using var app = TestApp.InHub();
        app.Tap("OpenMenu");
        app.Run(1);
        app.Shot("MainScene-menu");

        var corners = from control in Find.All<Control>()
                      where control.Owner.Rect is not null && control.Get<Collider>() is null
                      from corner in new Vec2[] { (0, 0), (1, 0) }
                      select UiSpace.ScreenArea(control.Owner.Rect!).At(corner);

        // Assert.All passes on an empty sequence, so without this line a query that found no
        // controls would look like success.
        Assert.NotEmpty(corners);
        Assert.All(corners, point =>
            Assert.Null(RayCasts.Nearest(Camera.Main!.RayThrough(point), LayerSet.Only(SubjectManager.TriggerLayer))));
    }

    [IsolatedFact]
    public void It_rests_after_a_popup_and_wakes_though_the_delayed_action_is_taken()
    {
        using var app = TestApp.InHub();
        // The point is worked out before the popup opens and kept, so the later touch goes
        // straight to that spot.
        var centre = app.Reach("CentreStage");
        app.PressKey(Key.Escape);
        app.Answer("POPUP_ASK_EXIT", "No");
        app.Run(0.2f);

        app.Hand.Tap(centre);
        // This takes up the app manager's delayed action right after the tap, with nothing to run.
        // The hub must still come to rest without relying on that action.
        AppManager._instance.StartDelayAction(0.1f, null);
        app.Run(2);

        Assert.Equal(nameof(SceneLevel.MainScene), app.Scene);
        Assert.True(app.Hub.IsAtRest);
        app.Tap("OpenMenu");
        app.Tap("Quit");
        app.Answer("POPUP_ASK_EXIT");
        Assert.True(app.World.WantsToQuit);
    }

    [IsolatedFact]
    public void A_blocked_topic_says_so_and_the_others_still_open()
    {
        using var app = TestApp.InHub();
        // The table changes while the hub is already open, so the block has to be noticed when the
        // topic is tapped. Label 0 blocks topic 1, and 1 leaves the others open.
        Tables.Replace(MasterTableMorvikTopic.Rows.Select(row => row with { MorviktopicLabel = row.MorvikTopicMid == 1 ? 0 : 1 }));

        app.Tap(app.Hub.gotoLessonObject);
        app.Answer("SYS_BLOCKING_USER");
        app.Run(2);

        Assert.Equal(nameof(SceneLevel.MainScene), app.Scene);
        app.OpenTopic(2);
    }
}
