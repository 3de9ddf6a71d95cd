/*
 * Loads the sounds that the data row names and runs the two steps of the cow game in turn. Prepare
 * fills the clip fields, which the steps get as arguments, so it has to run before StartPlay.
 * StartPlay opens the word study, whose finish callback opens the play step, whose own callback
 * starts the celebration.
 */
namespace Tilvoro.Exercises.Number.CowFarm;

/// <summary>Cow farm: the child taps a cow to hear its word, then drags three cows into the cowshed and counts them in.</summary>
public sealed class CowFarmManager : CountingExercise
{
    [Content] public CowFarmWordStudy wordStudy = null!;
    [Content] public CowFarmPlayManager playManager = null!;
    [Content] public MissMarks missMarks = null!;

    /// <summary>How many counting voices the game loads.</summary>
    [Content] public int cowMaxCount = 3;

    private SoundClip?[] cowCountAudio = [];
    private string[] cowCountAudioString = [];
    private SoundClip? objectAudio;
    private string objectAudioString = "";
    private SoundClip? correctSound;
    private SoundClip? wrongSound;
    private SoundClip? startAudio;
    private SoundClip?[] effectAudio = [];

    public CowFarmWordStudy WordStudy => wordStudy;

    public CowFarmPlayManager PM => playManager;

    public int MaxCowCount => cowMaxCount;

    protected override SequenceManager.CharacterIndex Guide => SequenceManager.CharacterIndex.zubo;

    [Bindable] public void OnClickBackBtn() => OnClickBackButton();

    /// <summary>One of the two moos, by chance.</summary>
    [Bindable]
    public void playMooSound()
    {
        // Without a start sound neither moo plays, even when the row has a second effect.
        if (startAudio is not null)
            this.PlayOneShotSound(Chance.Range(0, 2) == 0 ? startAudio : effectAudio.ElementAtOrDefault(1));
    }

    /// <summary>A press on nothing, from the end of the intro on, is answered gently.</summary>
    protected override MissMarks? AnswersPressOnNothing => missMarks;

    protected override void Prepare()
    {
        if (Load(Row.Bgm) is { } music)
            SoundManager.Play(music, loop: true, channel: SoundChannel.Default);

        // One limit cuts both arrays, so index i means the same count in each: five voices with a
        // cowMaxCount of 3 give three entries, two voices give two. A missing narration becomes an
        // empty text and keeps the places aligned.
        var counted = Math.Min(Row.CompleteAudio.Count, cowMaxCount);
        cowCountAudio = [.. Row.CompleteAudio.Take(counted).Select(Load)];
        cowCountAudioString = [.. Enumerable.Range(0, counted).Select(i => Row.CompleteAudioNarration.ElementAtOrDefault(i) ?? "")];
        correctSound = Row.CorrectAnswerAudio is [var correct, ..] ? Load(correct) : null;
        wrongSound = Load(Row.WrongAnswerAudio);
        objectAudio = Load(Row.ObjectAudio);
        startAudio = Load(Row.StartsoundAudio);
        objectAudioString = Row.ObjectImage;
        // Clips that are not loaded stay in the list as null, because position matters: index 0 is
        // the play step's opening sound and index 1 the second moo.
        effectAudio = [.. Row.EffectsAudio.Select(Load)];
    }

    protected override void StartPlay() => StartWordStudy();

    /// <summary>
    /// A name without valid text gives null and no load is tried.
    /// </summary>
    private static SoundClip? Load(string name) => name.IsValidText() ? MotoraExtension.LoadClip($"Sounds/{name}") : null;

    private void StartWordStudy() => wordStudy.Open(StartPlayStep, IsFirstPlay, objectAudio, objectAudioString);

    private void StartPlayStep() => playManager.Open(Outtro, IsFirstPlay, cowCountAudioString, cowCountAudio,
        effectAudio.ElementAtOrDefault(0), correctSound, wrongSound);

    private void Outtro() => Celebrate();
}
