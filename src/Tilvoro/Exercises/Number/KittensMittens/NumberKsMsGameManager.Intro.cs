namespace Tilvoro.Exercises.Number.KittensMittens;

// Before play: the intro mitten waits for its tap, the kittens and their mittens appear, and a beginner sees one drag.
public sealed partial class NumberKsMsGameManager
{
    /// <summary>The bone under a kitten's mouth, where the demonstration takes its mitten.</summary>
    public const string MouthBone = "Bone_mouth_under";

    private const float HintEvery = 5;
    private const float HintShown = 2;
    private const float TapGrowth = 1.3f;
    private const float TapBounceSeconds = 0.5f;
    private const float BeforeStartSound = 1.5f;
    private const float BeforeTutorial = 0.5f;
    private const float ToMittenSeconds = 0.5f;
    private const float HandShownSeconds = 0.5f;
    private const float ToKittenSeconds = 1;
    private const float AfterDemonstration = 1.5f;
    private const float RayLength = 1000;

    /// <summary>Colours that every row shows, as long as it has as many kittens.</summary>
    private const int RowColours = 4;

    /// <summary>
    /// The intro mitten waits for its tap, which <see cref="AnswerIntroPress"/> takes; an idle child is shown the hand, a beginner
    /// at once. The screen rests between the hints, and a hint does not wake it.
    /// </summary>
    private IEnumerable<Wait> IntroMittenClick()
    {
        yield return Wait.NextFrame;
        isIntroMittenWaiting = true;
        var hints = new IdleTimer(HintEvery);
        if (IsFirstPlay)
        {
            hints.Remind();
            yield return Wait.For(IdleMovement.Of(IntroHint(), IsIntroMittenTapped));
        }

        yield return Wait.For(WaitForChild(this, hints, IntroHint, until: IsIntroMittenTapped));
    }

    private bool IsIntroMittenTapped() => !isIntroMittenWaiting;

    /// <summary>The hand taps over the intro mitten for a while, or until the child taps it.</summary>
    private IEnumerable<Wait> IntroHint()
    {
        clickUI.FadeHandIn();
        yield return Wait.UntilInput(IsIntroMittenTapped, HintShown);
        clickUI.FadeOutAtRest();
    }

    /// <summary>A press on the intro mitten starts the game, in the frame it comes; one on nothing gets a soft ring.</summary>
    private void AnswerIntroPress()
    {
        if (!Pointer.WentDown)
            return;

        var hit = RayCasts.Nearest(Camera.Main!.RayThrough(Pointer.Position), length: RayLength)?.Object;
        if (hit == introMitten)
        {
            isIntroMittenWaiting = false;
            StartRoutine(AnswerIntroMitten());
        }
        else if (!IsOnUi(Pointer.Position))
        {
            if (hit is not null)
                Debug.Log($"False hit is : [{hit.Name}]");
            missMarks.Show(Pointer.Position);
        }
    }

    /// <summary>The mitten is named, bounces, and makes way for the kittens.</summary>
    private IEnumerable<Wait> AnswerIntroMitten()
    {
        this.PlayOneShotSound(Row.ObjectAudio, VoiceChannel);
        CommonDataCollectionManager.AudioPlayed("mitten");
        Tweens.InTurn(
            introMitten.ScaleTo(introMitten.LocalScale * TapGrowth, TapBounceSeconds).Eased(Ease.OutBack),
            introMitten.ScaleTo(1, TapBounceSeconds).Eased(Ease.InBack));
        yield return Wait.Seconds(BeforeStartSound);
        this.PlayOneShotSound(Row.StartsoundAudio, VoiceChannel);
        introMitten.Deactivate();
        StartRoutine(GenerateKittensNmittens());
    }

    /// <summary>Every kitten comes, and each slot gets a mitten: the first four colours once each, the rest at random, mixed.</summary>
    private IEnumerable<Wait> GenerateKittensNmittens()
    {
        List<int> colours = [];
        foreach (var kitten in kittenParty.Children)
        {
            colours.Add(colours.Count < RowColours ? colours.Count : Chance.Range(0, RowColours));
            kitten.Activate();
        }

        colours.Shuffle();
        for (var i = 0; i < mittenParty.Children.Count; i++)
        {
            var slot = mittenParty.Children[i];
            var mitten = mittenPrefab.Spawn(slot);
            mitten.Require<MeshVisual>().Material = mittenMaterial[colours[i % colours.Count]];
            slot.Children[0].Activate();
        }

        yield return Wait.Seconds(BeforeTutorial);
        StartRoutine(Tutorial());
    }

    /// <summary>A beginner watches the hand carry a mitten to a kitten's mouth; then the mittens may be carried.</summary>
    private IEnumerable<Wait> Tutorial()
    {
        yield return Wait.NextFrame;
        if (IsFirstPlay)
        {
            var slot = Chance.Pick(mittenParty.Children);
            var kitten = Chance.Pick(kittenParty.Children);
            cursor.Move(slot.Position, ToMittenSeconds);
            yield return Wait.Seconds(ToMittenSeconds);
            cursor.SetCursor(Cursor.eCursorType.Drag);
            yield return Wait.Seconds(HandShownSeconds);
            cursor.Move((kitten.FindTrasnform(MouthBone) ?? kitten).Position, ToKittenSeconds);
            yield return Wait.Seconds(AfterDemonstration);
            cursor.SetCursor(Cursor.eCursorType.None);
        }

        gameStart = true;
        gameStartOrEnd?.Invoke(GameState.Start);
        if (allMittens is not [])
            StartRoutine(WaitForChild(this, pulses, PulseAMitten));
    }
}
