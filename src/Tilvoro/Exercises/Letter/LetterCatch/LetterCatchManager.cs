namespace Tilvoro.Exercises.Letter.LetterCatch;

/// <summary>
/// Letter catch: a voice names a letter, one letter of the row drops in each of up to four lanes, and the child moves Zubo so
/// that the letter asked for lands on him. A wrong catch, or the right letter on the ground, costs time and the letter drops
/// again. After the row's number of catches the outro shows the time taken.
/// </summary>
public sealed class LetterCatchManager : Exercise<MasterInfoMorvikLettercatch>
{
    public const string TemplatePath = "LetterCatch{0}/LetterPrefabs/{1}";

    /// <summary>The flat picture of a letter's sweet, which the how-to-play panel shows falling.</summary>
    public const string PicturePath = "LetterCatch{0}/LetterPictures/{1}";

    private const int Lanes = 4;
    private const int MostTimesAsked = 4;
    private const int MaxSeconds = 3599;
    private const float CatchSeconds = 1;
    private const float NextTurnDelay = 1;
    private const float LetterDepth = -3.5f;

    [Content] public ExerciseTimer timer = null!;
    [Content] public SceneObject howToPlay = null!;

    /// <summary>The sweet that falls in the how-to-play panel: blank until it takes the lesson's letter.</summary>
    [Content] public Image howToPlayLetter = null!;
    [Content] public Zubo_Controller zubo = null!;

    /// <summary>The lanes; a lane's x is its marker's.</summary>
    [Content] public List<SceneObject> letterPointX = [];

    /// <summary>A letter drops from a height between these two; the second is also where they wait at first.</summary>
    [Content] public List<SceneObject> letterPointY = [];

    [Content] public SceneObject object3D = null!;
    [Content] public Template success_object_Particle = null!;
    [Content] public Template fail_land_Particle = null!;

    /// <summary>[0] the catches so far, [1] a slash and the number to make.</summary>
    [Content] public List<Label> gameCountText = [];

    [Content] public MissMarks missMarks = null!;

    /// <summary>What the how-to-play panel says while it shows.</summary>
    [Content] public string howToPlayAudio = "";

    private readonly List<Letter_Controller> letterList = [];
    private readonly List<int> letterPosIdx = [];
    private readonly List<string> playLetter = [];

    private bool isTutorial;
    private bool isStarted;

    /// <summary>This turn's letter has been caught: what a miss of the same turn still has to do waits for the next turn.</summary>
    private bool isCaught;
    private string letterAnswer = "";
    private int letterTableIdx;
    private int playCount;
    private bool gameClear;

    protected override SequenceManager.CharacterIndex Guide => SequenceManager.CharacterIndex.zubo;

    /// <summary>Sends what the runner touched.</summary>
    public static void LetterCatchDataCollection(float x, float y, string letter, bool isCorrect, bool isDragged) =>
        CommonDataCollectionManager.ActionResponse(new LetterCatchAdditionalData
        {
            coordinate = RecordJson.Write(new CoordinateXY { x = (int)x, y = (int)y }),
            answer = letter,
            isCorrect = isCorrect,
            isDragged = isDragged,
        });

    /// <summary>
    /// Why the row cannot be played, or none. Every shown letter needs a lane, the lists run parallel, and with three letters
    /// or more no letter is asked a fifth time, so the catches must fit in four rounds of the different letters.
    /// </summary>
    public static string? RowFault(MasterInfoMorvikLettercatch row, Func<string, bool> hasTemplate)
    {
        var letters = row.Letter;
        if (letters.Count is < 1 or > Lanes)
            return $"it has {letters.Count} letters, and from one to {Lanes} fit";
        if (Math.Min(row.LetterQuiz.Count, Math.Min(row.LetterAudio.Count, row.QuizAudio.Count)) < letters.Count)
            return "its questions and voices are fewer than its letters";
        if (row.EffectAudio.Count < 2)
            return "it needs a sound for a catch and one for a miss";
        var most = letters.Count >= 3 ? MostTimesAsked * letters.Distinct().Count() : int.MaxValue;
        if (row.Quiz < 1 || row.Quiz > most)
            return $"it asks for {row.Quiz} catches, and from 1 to {most} can be asked";
        return letters.FirstOrDefault(letter => !hasTemplate(letter)) is { } missing ? $"the letter \"{missing}\" has no model" : null;
    }

    /// <summary>With three letters or more, a letter that was asked four times is not asked again.</summary>
    public static bool GetOpenLetterVaild(IReadOnlyList<string> asked, int letterCount, string candidate) =>
        letterCount <= 2 || asked.Count(letter => letter == candidate) < MostTimesAsked;

    /// <summary>A tap on the how-to-play panel puts it away, and play begins.</summary>
    [Bindable]
    public void OnClickHowToPlay()
    {
        if (!howToPlay.IsActive)
            return;

        SoundManager.Stop();
        howToPlay.Deactivate();
        GameReady();
    }

    public void SuccessComplete(Letter_Controller letter)
    {
        CommonDataCollectionManager.AudioPlayed(Row.Letter[letterTableIdx]);
        StartRoutine(SayThen(Row.LetterAudio[letterTableIdx], CountTheCatch));
    }

    public void WrongComplete(Letter_Controller letter)
    {
        if (isCaught)
            return;

        CommonDataCollectionManager.AudioPlayed(Row.LetterQuiz[letterTableIdx]);
        StartRoutine(SayThen(Row.LetterAudio[letterTableIdx], () => SetLetterReSetPosition(letter)));
    }

    public void DeadComplete(Letter_Controller letter) => SetLetterReSetPosition(letter);

    protected override MasterInfoMorvikLettercatch? FindRow(int exerciseId) => Playable(MasterTableMorvikLettercatch.GetInfo(exerciseId),
        $"letter catch {exerciseId}", row => RowFault(row, letter => LoadTemplate(exerciseId, letter) is not null));

    protected override void Prepare()
    {
        playLetter.Clear();
        letterPosIdx.Clear();
        timer.Initialize(MaxSeconds);
        if (Row.BgAudio.Length == 0)
            Debug.LogError("###### dataInfo.SoundBG is null #####");
        gameCountText[0].Text = $"{playCount}";
        gameCountText[1].Text = $"/{Row.Quiz}";
        isTutorial = IsFirstPlay;
        if (isTutorial)
            ShowLessonLetterInHowToPlay();
    }

    protected override void StartPlay()
    {
        if (Row.BgAudio.Length > 0)
            this.PlaySound(Row.BgAudio, loop: true, channel: 1);
        CreateLetters();
        GameReady();
    }

    /// <summary>A press that reaches neither Zubo nor a button is answered gently, so that no press goes unanswered.</summary>
    protected override void OnFrame()
    {
        if (!isStarted || gameClear || !Pointer.WentDown)
            return;

        var hit = UiInput.FrontAt(Pointer.Position)?.Target;
        if (hit?.GetAbove<Button>() is null && hit?.GetAbove<Zubo_Controller>() is null)
            missMarks.Show(Pointer.Position);
    }

    protected override void OnDestroy()
    {
        StopAllRoutines();
        base.OnDestroy();
    }

    private static Template? LoadTemplate(int exerciseId, string letter) =>
        Resources.Load<Template>(string.Format(System.Globalization.CultureInfo.InvariantCulture, TemplatePath, exerciseId, letter));

    /// <summary>The lesson's letter is the one that its row asks for most; a row without its picture leaves the sweet blank.</summary>
    private void ShowLessonLetterInHowToPlay()
    {
        var letter = Row.Letter.GroupBy(each => each).MaxBy(group => group.Count())!.Key;
        var path = string.Format(System.Globalization.CultureInfo.InvariantCulture, PicturePath, CommonGlobalStateData.exerciseInfo.exerciseID, letter);
        if (Resources.Load<Sprite>(path) is { } picture)
            howToPlayLetter.Sprite = picture;
        else
            Debug.LogError($"The how-to-play panel has no picture of the letter \"{letter}\"");
    }

    private void CreateLetters()
    {
        var exerciseId = CommonGlobalStateData.exerciseInfo.exerciseID;
        foreach (var text in Row.Letter)
        {
            var letter = LoadTemplate(exerciseId, text)!.Spawn(object3D).Require<Letter_Controller>();
            letter.Owner.LocalPosition = (0, letterPointY[1].Position.Y, LetterDepth);
            letter.SetLetter(OnLetterContact, text);
            letterList.Add(letter);
        }
    }

    private void GameReady()
    {
        if (isTutorial)
        {
            howToPlay.Activate();
            isTutorial = false;
            if (howToPlayAudio.Length > 0)
                this.PlaySound(howToPlayAudio);
            return;
        }

        isStarted = true;
        if (!zubo.Owner.IsActive)
            zubo.Owner.Activate();
        GamePlay();
        zubo.GameStart();
        timer.StartTimer();
    }

    private void GamePlay()
    {
        zubo.IsPlaying = true;
        int index;
        do
            index = Chance.Range(0, Row.Letter.Count);
        while (!GetOpenLetterVaild(playLetter, Row.Letter.Count, Row.Letter[index]));

        (letterTableIdx, letterAnswer) = (index, Row.Letter[index]);
        playLetter.Add(letterAnswer);
        StartRoutine(LetterOpen());
    }

    private IEnumerable<Wait> LetterOpen()
    {
        CommonDataCollectionManager.AudioPlayed(Row.LetterQuiz[letterTableIdx]);
        yield return Wait.For(Say(Row.QuizAudio[letterTableIdx]));
        if (IsLeaving)
            yield break;

        zubo.SetHint(Row.QuizAudio[letterTableIdx], Row.LetterQuiz[letterTableIdx]);
        foreach (var letter in letterList)
        {
            letter.IsAnswer = false;
            letter.ShowLetter();
            letter.IsAnswer = letter.IsLetter == letterAnswer;
        }

        letterPosIdx.Clear();
        isCaught = false;
        letterList.ForEach(SetLetterPos);
    }

    private void SetLetterPos(Letter_Controller letter)
    {
        int lane;
        do
            lane = Chance.Range(0, Lanes);
        while (letterPosIdx.Contains(lane));

        letterPosIdx.Add(lane);
        var height = Chance.Range(letterPointY[0].Position.Y, letterPointY[1].Position.Y);
        letter.PlaceAt((letterPointX[lane].Position.X, height, LetterDepth));
        letter.PosIdx = lane;
        letter.ShowLetter();
    }

    private void SetLetterReSetPosition(Letter_Controller letter)
    {
        if (gameClear)
        {
            letter.Hide();
            return;
        }

        if (isCaught)
            return;

        zubo.IsPlaying = true;
        letterPosIdx.Remove(letter.PosIdx);
        SetLetterPos(letter);
    }

    private void OnLetterContact(Letter_Controller letter, LETTER_STATE state)
    {
        letter.IsTrigger = false;
        switch (state)
        {
            case LETTER_STATE.Answer:
                isCaught = true;
                this.PlayOneShotSound(Row.EffectAudio[0]);
                letterList.ForEach(each => each.Hide());
                zubo.ShowParticle(state, CatchSeconds, SuccessComplete, letter);
                ShowEffect(success_object_Particle, letter, completion: null);
                break;
            case LETTER_STATE.Wrong:
                this.PlayOneShotSound(Row.EffectAudio[1]);
                letter.Hide();
                zubo.ShowParticle(state, CatchSeconds, WrongComplete, letter);
                break;
            case LETTER_STATE.Dead_Answer:
                this.PlayOneShotSound(Row.EffectAudio[1]);
                letter.Hide();
                ShowEffect(fail_land_Particle, letter, DeadComplete);
                break;
            case LETTER_STATE.Dead_Wrong:
                SetLetterReSetPosition(letter);
                break;
        }
    }

    private void ShowEffect(Template template, Letter_Controller letter, Action<Letter_Controller>? completion) =>
        template.Spawn(object3D).Require<ParticleController>().ShowParticle(completion, letter, CatchSeconds);

    private void CountTheCatch()
    {
        playCount++;
        gameCountText[0].Text = $"{playCount}";
        if (playCount < Row.Quiz)
        {
            zubo.AffordanceStart(true);
            StartRoutine(NextTurn());
            return;
        }

        zubo.IsPlaying = false;
        gameClear = true;
        letterList.ForEach(letter => letter.Hide());
        zubo.AffordanceStart(false);
        timer.StopTimer();
        Celebrate(timer.TimeText);
    }

    private IEnumerable<Wait> NextTurn()
    {
        yield return Wait.Seconds(NextTurnDelay);
        GamePlay();
    }

    private IEnumerable<Wait> SayThen(string sound, Action then)
    {
        yield return Wait.For(Say(sound));
        then();
    }

    /// <summary>Plays a voice on the game's own clock, so that no other wait of the app can take its place.</summary>
    private IEnumerable<Wait> Say(string sound)
    {
        this.PlayOneShotSound(sound);
        yield return Wait.Seconds(Resources.Load<SoundClip>($"Sounds/{sound}")?.Length ?? 0);
    }
}
