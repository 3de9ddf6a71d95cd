using Tilvoro.Exercises.Colours.ColourSticker;
using Tilvoro.Tests.Exercises.Colours.Gallery;
using static Tilvoro.Tests.Exercises.Colours.ColourSticker.DrawingBoardPlayer;

namespace Tilvoro.Tests.Exercises.Colours.ColourSticker;

public sealed class DrawingBoardTests
{
    [IsolatedFact]
    public void A_picture_is_painted_stuck_saved_and_shown_and_Done_clears_the_board()
    {
        using var app = TestApp.InExercise(Game, 1);
        var player = new DrawingBoardPlayer(app);
        app.HearIntro();
        player.AwaitBoard();
        app.Shot($"{app.Scene}-start");
        player.Choose("Crayon4");
        player.Scribble();
        app.Step(2);
        Assert.True(PaintedPixels() > 0);
        player.OpenStickers();
        player.Place(0, 0.5f, 0.5f);
        app.Shot($"{app.Scene}-middle");
        player.Finish();
        app.Run(2);
        app.Shot($"{app.Scene}-room");
        player.PressInRoom(PickerSequence.DoneName);
        app.WaitForScene(SceneLevel.LearningScene);
        Assert.True(app.Item(Game, 1).IsSuccess);
        Assert.Single(app.Pictures());
    }
}
