/*
 * Runs the game's timed stages as routines that share blockAllPanel, which is active while the
 * game moves pieces. StartPlay starts Opening, which runs Tutorial on a first play and then calls
 * StartGame to hand over to the child. From there OnMatchTried counts the matches and starts
 * SecoundFlagPhase at the third and ReviewModePhase at the sixth. The review sets isReview, which
 * ends hints and miss marks, and its button leads to Celebrate.
 */
namespace Tilvoro.Exercises.Letter.PhonicsMatch;

// The game's story in order: the pieces arrive, the flags come down, the review names everything, and the tick ends it.
public sealed partial class MatchPhonicsGameManager
{
    private const float BeforeFlags = 0.5f;
    private const float FlagFallSeconds = 0.8f;
    private const float AfterFlags = 0.5f;
    private const float BeforeReview = 1;
    private const float ReviewLift = 150;
    private const float LiftSeconds = 1;
    private const float BeforeLetter = 0.5f;
    private const float BeforeKeyword = 0.6f;
    private const float AfterKeyword = 0.7f;
    private const float ButtonSeconds = 0.5f;

    private IEnumerable<Wait> Opening()
    {
        // Every piece hears the intro, also when a restart starts play in the scene's first frame.
        yield return Wait.NextFrame;
        if (IsFirstPlay)
            yield return Wait.For(Tutorial());

        IntroStart(false);
        yield return Wait.Seconds(PiecesArriving);
        StartGame();
    }

    /// <summary>
    /// Plays the hands over one random ice cream and its cone, then deals afresh. Single throws
    /// unless exactly one cone has the letter, which the row check in CanDeal provides for.
    /// </summary>
    private IEnumerable<Wait> Tutorial()
    {
        var iceCream = Chance.Pick(iceCreamChildList);
        var cone = cornChildList.Single(piece => piece.Letter_Corn == iceCream.Letter_iceCream);
        tutorialHands.Initialize(iceCream.Owner, cone.Owner.Parent, DestinationAbove);
        IntroStart(true);
        yield return Wait.Seconds(BeforeTutorial);
        var isShown = false;
        tutorialHands.StartTutorial(() => isShown = true);
        yield return Wait.Until(() => isShown);

        yield return Wait.Seconds(AfterTutorial);
        iceCreamChildList.ForEach(piece => piece.iceCreamImage.FadeTo(0, FadeSeconds));
        foreach (var piece in cornChildList)
        {
            piece.LetterImage.FadeTo(0, FadeSeconds);
            piece.ConeImage.FadeTo(0, FadeSeconds);
        }

        yield return Wait.Seconds(FadeSeconds);
        // Dealt only once the old pictures have faded out, so the swap is not seen. Passing
        // isAgain clears randomInfo first; otherwise it would report the tutorial's deal ahead of
        // the one being played.
        InitializeObjects(isAgain: true);
        yield return Wait.Seconds(FadeSeconds);
    }

    private void StartGame()
    {
        isGameStart = true;
        // Holding or releasing the pointer counts as activity, and setting isReview ends the
        // hints.
        StartRoutine(WaitForChild(timer, ShowHint, isChildActive: () => Pointer.IsDown || Pointer.WentUp, until: () => isReview));
        blockAllPanel.Deactivate();
        GameStart();
        this.PlayOneShotSound(StartWhistle, EffectChannel);
        if (Row.SoundBgm is not "")
            this.PlaySound(Row.SoundBgm, loop: true, MusicChannel);
    }

    private IEnumerable<Wait> SecoundFlagPhase()
    {
        blockAllPanel.Activate();
        yield return Wait.Seconds(BeforeFlags);
        // Taken in tray order, not from the shuffled flagChildList. Three flags take 0.5 + 3 × 0.8
        // + 0.5 = 3.4 seconds before they can be dragged.
        foreach (var flag in flagParent.Children.Select(child => child.Require<MatchPhonicsMatchObject_Flag>()).ToList())
        {
            flag.Owner.MoveYTo(flag.DefaultPosition.Y, FlagFallSeconds, Space.Local).Eased(Ease.OutExpo);
            flag.Speak();
            yield return Wait.Seconds(FlagFallSeconds);
        }

        // On a timer of the game's own: the app's one delayed action may be taken by any sound's completion meanwhile.
        yield return Wait.Seconds(AfterFlags);
        flagChildList.ForEach(flag => flag.AllowDrag());
        blockAllPanel.Deactivate();
    }

    private IEnumerable<Wait> ReviewModePhase()
    {
        isReview = true;
        blockAllPanel.Activate();
        yield return Wait.Seconds(BeforeReview);
        // Each slot takes 0.5 + 0.6 + 0.7 = 1.8 seconds, so its lift of 1 second is over before
        // the next slot rises.
        foreach (var slot in cornParent.Children.ToList())
        {
            slot.MoveYTo(slot.LocalPosition.Y + ReviewLift, LiftSeconds, Space.Local).Eased(Ease.OutExpo);
            yield return Wait.Seconds(BeforeLetter);
            // Matched pieces hang below their cone's slot, so this relies on every slot being
            // filled when the review starts.
            var iceCream = slot.GetBelow<MatchPhonicsMatchObject_IceCream>()!;
            this.PlayOneShotSound(iceCream.Letter_Sound_Path, VoiceChannel);
            CommonDataCollectionManager.AudioPlayed(iceCream.Capital);
            yield return Wait.Seconds(BeforeKeyword);
            slot.GetBelow<MatchPhonicsMatchObject_Flag>()!.Speak();
            yield return Wait.Seconds(AfterKeyword);
        }

        finishReviewButton.Activate();
        finishReviewButton.LocalScale = Vec3.Zero;
        finishReviewButton.ScaleTo(1, ButtonSeconds).Eased(Ease.OutBack);
        blockAllPanel.Deactivate();
        CommonDataCollectionManager.GoalAchieved();
    }

    private void OnFinishReviewButtonClicked()
    {
        var button = finishReviewButton.Require<Button>();
        if (!button.IsInteractable)
            return;

        // Disabled before it shrinks, so a second press during that half second returns above and
        // Celebrate runs once.
        button.IsInteractable = false;
        finishReviewButton.ScaleTo(0, ButtonSeconds).Eased(Ease.InBack);
        Celebrate();
    }

    /// <summary>Beckons with a piece that is still to be matched: an ice cream while there are some, then a flag.</summary>
    private void ShowHint()
    {
        // Matched pieces have left their tray, so an empty ice cream tray means flags are next.
        // Ice creams settle at 0.9 and flags at 1.
        var (tray, grown, settled) = iceCreamParent.Children.Count > 0 ? (iceCreamParent, 1.1f, 0.9f) : (flagParent, 1.2f, 1f);
        if (tray.Children.Count == 0)
            return;

        var piece = Chance.Pick(tray.Children);
        Tweens.InTurn(piece.ScaleTo(grown, 0.35f).Eased(Ease.OutExpo), piece.ScaleTo(settled, 0.25f).Eased(Ease.InQuint));
    }
}
