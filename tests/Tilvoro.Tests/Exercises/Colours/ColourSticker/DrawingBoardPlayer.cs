using Tilvoro.Exercises.Colours.ColourSticker;

namespace Tilvoro.Tests.Exercises.Colours.ColourSticker;

/// <summary>Plays the drawing board by pointer alone.</summary>
public sealed class DrawingBoardPlayer(TestApp app)
{
    public const ExerciseType Game = ExerciseType.morvik_color_sticker;

    public static PickerSequence Sequence => Find.First<PickerSequence>()!;

    public static PickerClearButton Clear => Find.First<PickerClearButton>()!;

    public static Camera RenderCamera => Clear.renderCamera;

    public static List<PickerSticker> Stickers => Find.All<PickerSticker>();

    public static List<PickerStickerButton> Entries => Find.All<PickerStickerButton>();

    public static Rect Paper => UiSpace.ScreenArea(Find.Named("Paper")!.Rect!);

    /// <summary>Bare desk below the paper, and bare floor below the room's buttons.</summary>
    public static readonly Vec2 OnDesk = (760, 100);

    public static readonly Vec2 OnFloor = (960, 60);

    public void AwaitBoard() => app.RunUntil(() => Sequence.IsBoardOpen);

    /// <summary>From the intro to a picture with paint and a sticker, shown in the room.</summary>
    public void DrawAndFinish()
    {
        app.HearIntro();
        AwaitBoard();
        Scribble();
        OpenStickers();
        Place(0, 0.5f, 0.5f);
        Finish();
    }

    /// <summary>A zigzag over the middle of the paper.</summary>
    public void Scribble(float fromX = 0.2f, float toX = 0.8f) => app.Hand.Stroke(
        [.. Enumerable.Range(0, 6).Select(i => Paper.At((Mix.Lerp(fromX, toX, i / 5f), i % 2 == 0 ? 0.3f : 0.7f)))]);

    public void Choose(string button) => app.Tap(button);

    public void OpenStickers()
    {
        app.Tap("StickerTab");
        app.RunUntil(() => Entries.Count > 0);
        app.Step();
    }

    /// <summary>Drags a sticker from the list to the given fractions of the paper.</summary>
    public void Place(int entry, float x, float y) => app.Hand.Drag(app.Reach(Entries[entry]), Paper.At((x, y)));

    /// <summary>Presses Done on the board and waits for the room with the picture.</summary>
    public void Finish()
    {
        app.Tap("DoneButton");
        AwaitRoom();
    }

    public void AwaitRoom() => app.RunUntil(() => Sequence.State == PickerSequence.SequenceState.Finish && !Sequence.IsBoardOpen, withinSeconds: 10);

    /// <summary>Presses a button of the room, as a finger would, whatever the outro lays over it.</summary>
    public void PressInRoom(string name) => app.Hand.Tap(app.ScreenPointOf(Find.Named(name)!));

    /// <summary>How many pixels within the frame are not white, in every third row and column.</summary>
    public static int PaintedPixels()
    {
        const int Band = 60;
        var page = ((RenderTexture)RenderCamera.Target!).Crop(Band, Band, 960 - 2 * Band, 720 - 2 * Band);
        var count = 0;
        for (var y = 0; y < page.Height; y += 3)
        {
            for (var x = 0; x < page.Width; x += 3)
                count += page.PixelAt(x, y) is { R: < 240 } or { G: < 240 } or { B: < 240 } ? 1 : 0;
        }

        return count;
    }
}
