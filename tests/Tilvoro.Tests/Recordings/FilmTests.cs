/*
 * Checks when the recorder makes a film again, and that the intro film plays to its end with
 * audible sound and the right colours.
 */
using Tilvoro.Authoring.Art;
using Tilvoro.Authoring.Recordings;
using Tilvoro.Authoring.Sound;
using Tilvoro.Authoring.Video;
using Tilvoro.Testing;

namespace Tilvoro.Tests.Recordings;

public sealed class FilmTests
{
    [RecordingFact("ffmpeg", "festival", "fluidsynth")]
    public void AFilmIsRecordedOnlyWhenItsSoundOrItsTakeChanged()
    {
        using var folder = new TempFolder();
        var recorder = new Recorder(folder.Path);
        var beep = new Effect("Game/beep", Tone.Slide(440, 440, 0.1));
        Film Rolling(float speed, double beepAt, int take = 1) =>
            new("Game/film", 0.3f, time => Draw.Disc(speed * time, 540, 90, Palette.Red), new Cue(beep, beepAt)) { Take = take };

        Assert.Single(recorder.Record([Rolling(speed: 900, beepAt: 0)]));
        // The disc moves only 0.001 × 0.3 = 0.0003 further by the end, and neither sound nor take
        // differs, so nothing is recorded.
        Assert.Empty(recorder.Record([Rolling(speed: 900.001f, beepAt: 0)]));
        Assert.Single(recorder.Record([Rolling(speed: 500, beepAt: 0, take: 2)]));
        // Only the time of the beep differs from the film before, which is enough.
        Assert.Single(recorder.Record([Rolling(speed: 500, beepAt: 0.1, take: 2)]));
    }

    [Fact]
    public void TheIntroPlaysForAboutThreeSecondsWithItsJingleAndInOurColours()
    {
        var tap = new SoundTap();
        using var host = new TestHost(engine => engine.SoundOutput = tap);
        var screen = SceneObject.Spawn("Screen");
        var player = screen.Add(new VideoPlayer { Clip = IntroFilm.Clip, Sound = screen.Add<SoundSource>() });
        player.Play();
        // Playback has to end by itself within four seconds of game time.
        host.RunUntil(() => !player.IsPlaying, withinSeconds: 4);

        Assert.Equal(3, player.Time, 0.3);
        Assert.InRange(tap.Peak(lastSeconds: 3), 0.2f, 0.95f);
        Assert.Equal(new Vec2(1280, 720), player.Target!.Size);
        var (grass, wanted) = (player.Target.PixelAt(20, 10), Scenery.NearGrass.ToPixel());
        // The differences are signed, hence a range on both sides of zero: each channel may be off
        // by four levels.
        Assert.All([grass.R - wanted.R, grass.G - wanted.G, grass.B - wanted.B], error => Assert.InRange(error, -4, 4));
    }
}
