using Tilvoro.Exercises.Colours.ColourSticker;

namespace Tilvoro.Tests.Exercises.Colours.ColourSticker;

/// <summary>Plays the drawing board by pointer alone.</summary>
public sealed class DrawingBoardPlayer(TestHost app)
{
    public const ExerciseType Game = ExerciseType.morvik_color_sticker;

    public static PickerSequence Sequence => Find.First<PickerSequence>()!;

    public static PickerClearButton Clear => Find.First<PickerClearButton>()!;

    public static Camera RenderCamera => Clear.renderCamera;

    public static List<PickerSticker> Stickers => Find.All<PickerSticker>();

    public static List<PickerStickerButton> Entries => Find.All<PickerStickerButton>();

    public static Rect Paper => UiSpace.ScreenArea(Find.Named("Paper")!.Rect!);

    public void AwaitBoard() => app.RunUntil(() => Sequence.IsBoardOpen);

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

    /// <summary>How much of the paint's texture is not white.</summary>
    public static int PaintedPixels()
    {
        var pixels = ((RenderTexture)RenderCamera.Target!).Crop(0, 0, 960, 720).Pixels;
        var count = 0;
        for (var i = 0; i < pixels.Length; i += 7)
        {
            if (pixels[i] is { R: < 240 } or { G: < 240 } or { B: < 240 })
                count++;
        }

        return count;
    }
}
