/*
 * Opens the drawing board with an altered table row and checks which crayons, stickers and words
 * come of it. WithRow does the shared work: it changes row 1 in memory, opens the exercise and
 * returns once the board accepts input, so a test can look at the scene at once. The logo test
 * needs no app and works on textures alone.
 */
using Tilvoro.Exercises.Colours.ColourSticker;
using static Tilvoro.Tests.Exercises.Colours.ColourSticker.DrawingBoardPlayer;

namespace Tilvoro.Tests.Exercises.Colours.ColourSticker;

/// <summary>Boards whose rows are short of something, or have too much of it.</summary>
public sealed class BoardRowTests
{
    [IsolatedFact]
    public void A_colour_without_a_name_is_left_out_with_its_crayons_and_a_fourth_voice_is_ignored()
    {
        using var app = WithRow(row => row with
        {
            ColorName = ["yellow", "violet", "red"],
            ColorNameAudio = [.. row.ColorNameAudio, row.ColorNameAudio[0]],
            UICrayong = row.UICrayong.Take(1).ToList(),
        });
        var crayons = Find.First<PickerBrushUI>()!;

        // The colour that is left out is missing from both lists, so an index still means the same
        // crayon in each.
        Assert.Equal([new Pixel(255, 229, 12), new Pixel(225, 10, 31)], crayons.ColorSet);
        Assert.Equal(["yellow", "red"], crayons.ColorNameSet);
        // The crayons repeat in threes, one per colour. With two colours the third of each three
        // is hidden, at 2, 5 and 8, and the tenth button stays.
        Assert.Equal([true, true, false, true, true, false, true, true, false, true], crayons.buttons.Select(button => button.Owner.IsActiveInScene));
        // The row now has a single crayon picture, so only the first button gets one from it.
        Assert.Equal("crayon_0", crayons.buttons[0].Sprite!.Name);
        Assert.NotEqual("crayon_1", crayons.buttons[1].Sprite!.Name);

        app.Tap("Crayon4");
        // Crayon4 is the second of its three and so takes the second remaining colour, red. The
        // voices are not thinned out with the names, so it speaks the second voice of the row.
        Assert.Equal(("red", "colour_blue"), (Sequence.pickerBrush.ColorName, app.Heard[^1]));
    }

    [IsolatedFact]
    public void Six_colour_names_give_all_eleven_colours_in_the_order_of_the_table()
    {
        using var app = WithRow(row => row with { ColorName = ["black", "white", "gray", "red", "blue", "pink"] });

        // With six names the row no longer chooses the colours: the whole table is used, in the
        // table's own order.
        Assert.Equal(PickerBrushUI.ColourTable.Select(entry => entry.Name), Find.First<PickerBrushUI>()!.ColorNameSet);
        Assert.Equal(new Pixel(245, 245, 245, 245), Find.First<PickerBrushUI>()!.ColorSet[9]);
    }

    [IsolatedFact]
    public void A_sticker_whose_pictures_do_not_load_keeps_its_place_so_the_others_keep_their_words()
    {
        using var app = WithRow(row => row with
        {
            CanvasSticker = ["lost", .. row.CanvasSticker.Skip(1)],
            UISticker = [row.UISticker[0], row.UISticker[1], "gone", .. row.UISticker.Skip(3)],
        });
        var player = new DrawingBoardPlayer(app);
        player.OpenStickers();

        // Entry 2 has lost its picture for the list and is not shown, but the later entries keep
        // their numbers.
        Assert.Equal([0, 1, 3, 4, 5], Entries.Select(entry => entry.Index));
        // Entry 0 still has its list picture but none for the paper, so it can be dragged and
        // leaves nothing behind.
        app.Hand.Drag(app.Reach(Entries[0]), Paper.Centre);
        Assert.Empty(Stickers);
        app.Tap(Entries[1]);
        Assert.Equal("rocket", Assert.Single(Stickers).StickerName);
        Assert.Equal("sticker_rocket", Stickers[0].Require<Image>().Sprite!.Name);
        app.Tap("Down");
        app.Tap("Down");
        // Third in the list but number 3 in the row: word and picture must follow the number, or
        // this would not be the boat.
        app.Tap(Entries[2]);
        Assert.Equal(("boat", "sticker_sailboat"), (Stickers[^1].StickerName, Stickers[^1].Require<Image>().Sprite!.Name));
    }

    [Fact]
    public void The_logo_goes_below_and_left_of_its_corner_and_is_cut_at_the_edges()
    {
        var logo = new Texture(100, 50, Enumerable.Repeat(new Pixel(255, 0, 0), 100 * 50).ToArray());
        var picture = PickerScreenshot.AddWatermark(new Texture(960, 720, new Pixel[960 * 720]), logo);
        var red = new Pixel(255, 0, 0);
        // A logo of 100 by 50 fills x 380 to 479 and y 310 to 359, so its corner is at (480, 360).
        // Two points inside are red, and three just outside stay blank.
        Assert.Equal([red, red, default, default, default],
            [picture.PixelAt(380, 310), picture.PixelAt(479, 359), picture.PixelAt(379, 330), picture.PixelAt(480, 330), picture.PixelAt(400, 360)]);

        // Larger than the picture on both sides: it must be cut to 960 by 720 and still reach both
        // opposite corners.
        var large = new Texture(1000, 800, Enumerable.Repeat(red, 1000 * 800).ToArray());
        var cut = PickerScreenshot.AddWatermark(new Texture(960, 720, new Pixel[960 * 720]), large);
        Assert.Equal([red, red], [cut.PixelAt(0, 0), cut.PixelAt(959, 719)]);
    }

    /// <summary>
    /// Returns a running app that the caller has to dispose. The change gets the current row and
    /// returns an altered copy, which is written back before the exercise opens.
    /// </summary>
    private static TestApp WithRow(Func<MasterInfoMorvikColorSticker, MasterInfoMorvikColorSticker> change)
    {
        var app = TestApp.InHub();
        var rows = (IDictionary<int, MasterInfoMorvikColorSticker>)MasterTableMorvikColorSticker.GetDic()!;
        rows[1] = change(rows[1]);
        // Each altered row must log such an error, and it has to be announced before the board
        // opens and logs it.
        app.ExpectError("is wrong!");
        app.OpenExercise(Game, 1);
        app.HearIntro();
        new DrawingBoardPlayer(app).AwaitBoard();
        return app;
    }
}
