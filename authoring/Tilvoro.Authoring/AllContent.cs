/*
 * Gathers everything the app contains into one new catalogue by passing it through a fixed list of
 * AddTo calls. The bundles for the preloaded roots are set up first, then come the font, window
 * icon and common sounds, then the screens, games, songs and models, and the intro scene closes
 * the list. Each call changes the same catalogue and returns nothing, so the order of lines is the
 * order in which items are added.
 */
namespace Tilvoro.Authoring;

/// <summary>Tilvoro's content: one line for each screen, game and shared set.</summary>
public static class AllContent
{
    public static Catalogue Gather()
    {
        var content = new Catalogue();
        // Runs while the catalogue is still empty, so these bundles are registered before any item
        // is added.
        foreach (var root in Catalogue.PreloadedRoots)
            content.Bundle(root);

        content.Add(FontFamily.DefaultName, Fonts.Family);
        // Reuses the head of the first friend from Cast. The shift of 26 moves it down, since y
        // grows downwards in these drawings.
        content.Add("WindowIcon", new Picture(360, 360, Cast.Tilvo.Head().At(0, 26)) { Density = 0.5f });
        content.Sounds(CommonSounds.All);
        Shell.ShellContent.AddTo(content);
        LearningContent.AddTo(content);
        Account.AccountContent.AddTo(content);
        Net.LoadingScene.AddTo(content);
        Net.RegionScene.AddTo(content);
        SequenceOverlay.AddTo(content);
        Books.BookContent.AddTo(content);
        // This line and the one for PhotoKit add material from the kits, not a game of their own.
        Exercises.Kits.Colouring.ColouringSounds.AddTo(content);
        // Nothing is discovered automatically: a game is in the catalogue only if it has a line
        // here. A new line belongs above the intro scene, or the first start would not fetch that
        // game's bundles.
        Exercises.Colours.ColoursColouring.ColoursColouringContent.AddTo(content);
        Exercises.Colours.Sorting.SortingContent.AddTo(content);
        Exercises.Kits.Gallery.PhotoKit.AddTo(content);
        Exercises.Colours.NumbersColouring.NumbersColouringContent.AddTo(content);
        Exercises.Colours.ShapesColouring.ShapesColouringContent.AddTo(content);
        Exercises.Colours.ColourSticker.ColourStickerContent.AddTo(content);
        Exercises.Colours.VendingMachine.VendingContent.AddTo(content);
        Exercises.Letter.SpotTheShape.SpotTheShapeContent.AddTo(content);
        Exercises.StickerQuiz.Shapes.ShapesQuizContent.AddTo(content);
        Exercises.Letter.LetterCatch.LetterCatchContent.AddTo(content);
        Exercises.Letter.Tracing.TracingContent.AddTo(content);
        Exercises.Letter.Maze.MazeContent.AddTo(content);
        Exercises.Letter.PhonicsMatch.PhonicsMatchContent.AddTo(content);
        Exercises.Colours.ColourMatch.ColourMatchContent.AddTo(content);
        Exercises.Colours.PaintBucket.PaintBucketContent.AddTo(content);
        Exercises.Colours.ColourMixing.MixingContent.AddTo(content);
        Exercises.Number.DogHouse.DogHouseContent.AddTo(content);
        Exercises.Number.CowFarm.CowFarmContent.AddTo(content);
        Exercises.Number.CountingSheep.CountingSheepContent.AddTo(content);
        Exercises.Number.DinoBus.DinoBusContent.AddTo(content);
        Exercises.Number.Snacks.SnacksContent.AddTo(content);
        Exercises.Number.OwlNest.OwlNestContent.AddTo(content);
        Exercises.Number.FiveBalls.FiveBallsContent.AddTo(content);
        Exercises.Number.TenFriends.TenFriendsContent.AddTo(content);
        Exercises.Number.NineStars.NineStarsContent.AddTo(content);
        Exercises.StickerQuiz.Number.NumberQuizContent.AddTo(content);
        Exercises.Number.BalloonPop.BalloonPopContent.AddTo(content);
        Exercises.StickerQuiz.Colours.ColourQuizContent.AddTo(content);
        Exercises.StickerQuiz.Phonics.PhonicsQuizContent.AddTo(content);
        Exercises.Number.KittensMittens.KittensMittensContent.AddTo(content);
        Songs.SongsContent.AddTo(content);
        CastModels.AddTo(content);

        // Last, since the first start fetches the bundles of every item added before.
        Shell.IntroScene.AddTo(content);
        return content;
    }
}
