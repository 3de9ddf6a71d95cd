/*
 * Tests what the counting games share: pressing, dragging and dropping characters, registering
 * them, playing count sounds over music, starting the intro, and the hand cursor and blinker that
 * give hints. Most tests start from InScene, which shows a BareGame with a fence and three
 * characters inside the app, and then call the game directly or move the pointer. BareGame adds no
 * rules of its own; it only exposes the registered characters and notes when the intro has led to
 * StartGame.
 */
using Tilvoro.Authoring.Exercises.Kits.Counting;
using Tilvoro.Authoring.Kit;
using Tilvoro.Authoring.Models;
using static Tilvoro.Engine.Scenes.Build;

namespace Tilvoro.Tests.Exercises.Kits.Dragging;

public sealed class DragLayerTests
{
    private static BareGame Game => Find.First<BareGame>()!;

    private static Cursor Hand => Find.First<Cursor>()!;

    [IsolatedFact]
    public void A_character_is_pressed_but_moves_only_when_draggable_and_is_dropped_through_other_characters()
    {
        using var app = InScene();
        var (left, right) = (Find.Named("Left")!, Find.Named("Right")!);
        var (home, shadow) = (left.Position, left.Require<CharacterReferenceFinder>().Shadow!);
        List<string> events = [];
        DragHandler.OnPress += handler => events.Add($"press {handler.Name} on {handler.GetBelow<SkinnedVisual>()!.Owner.Layer}");
        DragHandler.OnRelease += (handler, hit) => events.Add($"drop {handler.Name} on {hit?.Name}");

        // The tap on bare ground raises no event. The drag that follows does press Left, but he
        // may not move yet, so he stays at home with his shadow on.
        app.Hand.Tap((960, 1000));
        app.Hand.Drag(app.Reach(left), (960, 1000));
        Assert.Equal((home, true), (left.Position, shadow.IsEnabled));

        app.Run(1);
        Game.SetDragabbles(true);
        app.Drag(left, right);
        app.Run(1);

        // The log shows both cases. While fixed, Left is pressed on the Touch layer and dropped on
        // nothing; once draggable, he is already on Uppermost when the press is reported, and the
        // drop finds the fence behind Right, not Right himself.
        Assert.Equal(["press Left on Touch", "drop Left on ", "press Left on Uppermost", "drop Left on Fence"], events);
        Assert.InRange(Vec2.Distance(app.ScreenPointOf(left), app.ScreenPointOf(right)), 0, 10);
        Assert.Equal(("Touch", false, Vec3.One), (left.Layer, shadow.IsEnabled, left.LocalScale));
        left.Require<DragHandler>().GoBackToOriginPosition();
        Assert.Equal(home, left.Position);
    }

    [IsolatedFact]
    public void Each_character_but_the_player_registers_once()
    {
        using var app = InScene();

        Game.SetColliders(false);

        Assert.Equal(["Left", "Right"], Game.Registered);
        // SetColliders reaches only registered characters. Eater carries the player tag, so he is
        // not registered and his collider stays on, as does the fence's.
        Assert.Equal(["Fence", "Eater"], Find.All<Collider>().Where(collider => collider.IsEnabled).Select(collider => collider.Name));
        Assert.Equal(CharacterTouchable.SpareLayer, Find.Named("Eater")!.Layer);
    }

    [IsolatedFact]
    public void A_count_softens_the_music_and_always_calls_back()
    {
        using var app = InScene();
        var row = MasterTableMorvikCounting.GetInfo(10)!;
        var calls = 0;
        SoundManager.Play(Resources.Load<SoundClip>($"Sounds/{row.Bgm}"), loop: true, volume: 0.7f);
        var music = SoundManager.FindAudioSource(0)!;

        Game.PlayCountingSound(0, row, () => calls++);
        // The music drops to 0.4 while the number is spoken. Afterwards it goes to 1, not to the
        // 0.7 it was started with.
        Assert.Equal((0.4f, 0, "count_one"), (music.Volume, calls, app.Heard[^1]));
        app.Run(2);
        Assert.Equal((1, 1), (music.Volume, calls));

        app.ExpectError("count 10 is out of range!");
        // Three calls that have nothing to play: an index out of range, an empty file name in the
        // row and an empty sound. Each calls back at once, taking calls from 1 to 4, and only the
        // first logs an error.
        Game.PlayCountingSound(10, row, () => calls++);
        Game.PlayCountingSound(0, row with { CompleteAudio = [""] }, () => calls++);
        Game.PlayOtherSound("", () => calls++);
        Assert.Equal((1, 4, 1), (music.Volume, calls, app.Errors.Count));

        Game.Deactivate();
        Assert.False(music.IsPlaying);
    }

    [IsolatedFact]
    public void The_intro_waits_until_it_is_asked_for_and_needs_a_row()
    {
        using var app = InScene();
        app.ExpectError("exerciseID");
        app.ExpectError("not found MasterInfoMorvikCounting id : 99");

        foreach (var id in new[] { 0, 99, 1 })
        {
            // Checked before each request, so it covers the time before any request and the
            // outcome of ids 0 and 99. Only id 1 has a row and leads on to StartGame.
            Assert.False(app.IsGuideShowing);
            CommonGlobalStateData.exerciseInfo = new ExerciseInfo(1, ExerciseType.morvik_counting, id);
            Game.ShowIntroScene();
        }

        app.RunUntil(() => Game.HasStarted);
        Assert.Equal((2, false), (app.Errors.Count, Game.IsCleared));
    }

    [IsolatedFact]
    public void The_cursor_reminds_every_five_seconds_and_hiding_it_never_calls_back()
    {
        using var app = InScene();
        var (isTouched, calls) = (false, 0);
        var blinking = Hand.StartRoutine(Hand.Blink(() => isTouched));
        List<int> shownAt = [];
        for (var second = 0; second < 13; second++)
        {
            // The short first run places each sample 0.6 s into its second, away from the moments
            // when the hand appears or fades. It is seen at 5.6, 6.6, 10.6 and 11.6 s.
            app.Run(second == 0 ? 0.6f : 1);
            if (Hand.Image is { IsEnabled: true, Alpha: > 0.5f })
                shownAt.Add(second);
        }

        isTouched = true;
        app.Step(2);
        Assert.True(blinking.IsDone);
        Assert.Equal([5, 6, 10, 11], shownAt);

        Hand.SetCursor(Cursor.eCursorType.Drag, 0, () => calls++);
        Hand.Move(Find.Named("Right")!.Position, 1);
        app.Run(3);
        Assert.Equal((1, 1), (calls, Hand.Image.Alpha));
        Assert.Equal(Camera.Main!.WorldToScreen(Find.Named("Right")!.Position).XY, Hand.Owner.Position.XY);
        // The callback given with None must not run, so calls stays at the 1 that came from
        // showing the drag cursor.
        Hand.SetCursor(Cursor.eCursorType.None, 1, () => calls++);
        app.Run(2);
        Assert.Equal((1, false), (calls, Hand.Image.IsEnabled));
    }

    [IsolatedFact]
    public void A_blinker_flashes_twice_and_ends_on_its_own_sprite()
    {
        using var app = new TestHost();
        app.Show(Node("Snack", new SpriteVisual { Sprite = Plain(size: 1) }, new Blinker { blinkSprite = Plain(size: 2) }));
        var blinker = Find.First<Blinker>()!;

        var blinking = blinker.StartRoutine(blinker.Blink());
        List<float> sizes = [];
        // Samples fall at 0.15, 0.45, 0.75, 1.05 and 1.35 s, in the middle of each 0.3 s phase.
        // Size 2 is the blink sprite and size 1 the snack's own, which is left at the end.
        for (app.Run(0.15f); sizes.Count < 5; app.Run(0.3f))
            sizes.Add(blinker.Require<SpriteVisual>().Sprite!.Size.X);

        Assert.Equal([2, 1, 2, 1, 1], sizes);
        Assert.True(blinking.IsDone);

        static Sprite Plain(float size) => new Authoring.Art.Picture(size, size).ToSprite();
    }

    private static TestApp InScene()
    {
        var app = TestApp.InHub();
        app.Show(
            Diorama.View(),
            Node("Game", new BareGame(), new CountDataCollection()),
            Diorama.Target("Fence", 3, 3).At(2, 0, 2),
            Character("Left", new() { isDraggable = true }).At(-2, 0),
            Character("Right", new()).At(2, 0),
            Character("Eater", new() { layerMask = [] }).At(0, -9).Tagged(NumbersGameManager.PlayerTag),
            Pieces.Overlay(CountingKit.CursorHand()));
        app.Step(2);
        return app;
    }

    private static SceneObject Character(string name, CharacterTouchable touchable) =>
        Node(name, new CharacterLoader { CharacterPrefabPath = CastModels.Zubo.Path }, touchable, Diorama.Handle(1, 1.6f),
            BlobShadow.Plane());

    private sealed class BareGame : NumbersGameManager
    {
        public bool HasStarted { get; private set; }

        public IEnumerable<string> Registered => objRefs.Select(character => character.Name);

        protected override void StartGame() => HasStarted = true;
    }
}
