/*
 * Registers the songs with the catalogue: the shared player scene and its error text once, then
 * for each song its film in a bundle and an exercise, with a table row and an icon, in the topic's
 * first lesson.
 */
namespace Tilvoro.Authoring.Songs;

/// <summary>One song in the first lesson of each topic.</summary>
public static class SongsContent
{
    public static IReadOnlyList<Song> All { get; } = [ColoursSong.Song, NumbersSong.Song, ShapesSong.Song, PhonicsSong.Song];

    public static void AddTo(Catalogue content)
    {
        content.Add(SongScene.Build());
        content.Text(VideoSetter.ErrorTextKey,
            "Sorry, this song cannot be played right now.",
            "지금은 이 노래를 재생할 수 없어요.",
            "Désolé, cette chanson ne peut pas être lue pour le moment.",
            "Lo sentimos, esta canción no se puede reproducir ahora.",
            "抱歉，现在无法播放这首歌。");

        foreach (var song in All)
        {
            // Bundle, clip and row all take song.FileName, which is made from the topic's name, so
            // two songs on one topic would share it.
            content.Bundle(song.FileName).Add(song.FileName, song.Film.Clip);
            content.Teach(song.Topic.Lessons.First(), ExerciseType.song, RowOf(song), Icon(song.Topic));
        }
    }

    private static MasterInfoSongs RowOf(Song song) => new()
    {
        SongsMid = song.Topic.Id,
        Version = 1,
        FileName = song.FileName,
        Name = song.Title,
        Category = song.Topic.Name,
        SongsContentOpen = 1,
        Length = VideoController.TimeText(song.Seconds),
    };

    private static Shape Icon(Topic topic) => Stack(
        topic.Guide.Posed(Pose.Cheering with { HeadTilt = -8 }).Scaled(0.54f).At(-28, 124),
        Quavers(Violet).Turned(10).At(84, -62),
        Quavers(Blue).Scaled(0.62f).Turned(-10).At(96, 62));

    /// <summary>
    /// Each note head sits 12 to the left of its stem: stems at x = -14 and 30, heads at -26 and
    /// 18.
    /// </summary>
    private static Shape Quavers(Colour colour) =>
        Stroke("M-14,28 V-28 L30,-38 V18", colour, 9) + Stroke("M-12,-22 L28,-31", colour, 13)
        + Oval(-26, 30, 16, 12, colour, -20) + Oval(18, 20, 16, 12, colour, -20);
}
