using Tilvoro.Exercises.Letter.PhonicsMatch;

namespace Tilvoro.Tests.Exercises.Letter.PhonicsMatch;

/// <summary>Plays phonics matching by pointer alone. It reads the letters off the pieces, as a child reads them off the pictures.</summary>
public sealed class PhonicsMatchPlayer(TestApp app)
{
    /// <summary>The hand's demonstration, the fading and the second deal.</summary>
    public const float TutorialSeconds = 4.5f;

    /// <summary>From the end of the intro, or of the tutorial, until the pieces take presses.</summary>
    public const float ArrivalSeconds = 4.6f;

    private const float SeatSeconds = 0.6f;
    private const float FlagsComingSeconds = 3.5f;
    private const float ReviewSeconds = 7;

    public static List<MatchPhonicsMatchObject_IceCream> IceCreams => Find.All<MatchPhonicsMatchObject_IceCream>();

    public static List<MatchPhonicsMatchObject_Corn> Cones => Find.All<MatchPhonicsMatchObject_Corn>();

    public static List<MatchPhonicsMatchObject_Flag> Flags => Find.All<MatchPhonicsMatchObject_Flag>();

    public static MatchPhonicsMatchObject_Corn ConeOf(MatchPhonicsMatchObject_IceCream iceCream) =>
        Cones.Single(cone => cone.Letter_Corn == iceCream.Letter_iceCream);

    public static MatchPhonicsMatchObject_IceCream IceCreamOf(MatchPhonicsMatchObject_Flag flag) =>
        IceCreams.Single(iceCream => iceCream.Letter_iceCream == flag.Letter_Keyword);

    /// <summary>Ice creams on their cones, and flags on their ice creams.</summary>
    public static int Seated => IceCreams.Count(iceCream => iceCream.Cone is not null) + Flags.Count(flag => flag.Owner.GetAbove<MatchPhonicsMatchObject_Corn>() is not null);

    /// <summary>Waits until the pieces have arrived, watching the hand first on a first play.</summary>
    public void AwaitPieces(bool isFirstPlay)
    {
        if (isFirstPlay)
        {
            app.Run(2.2f);
            app.Shot($"{app.Scene}-tutorial");
            app.Run(TutorialSeconds - 2.2f);
        }

        app.Run(ArrivalSeconds);
        app.Shot($"{app.Scene}-start");
    }

    /// <summary>Drops an ice cream on a cone of another letter.</summary>
    public void MissCone()
    {
        var iceCream = IceCreams.First(each => each.Cone is null);
        Drop(iceCream.Owner, Cones.First(cone => cone.Letter_Corn != iceCream.Letter_iceCream).Owner);
    }

    /// <summary>Lets go of an ice cream over the sand, where nothing takes it.</summary>
    public void MissEverything()
    {
        app.Hand.Drag(app.Reach(IceCreams.First(each => each.Cone is null).Owner), (980, 620));
        app.Run(SeatSeconds);
    }

    public void MatchIceCreams()
    {
        foreach (var (index, iceCream) in IceCreams.Where(each => each.Cone is null).ToList().Index())
        {
            if (index == 1)
                DropWithAShot(iceCream.Owner, ConeOf(iceCream).Owner);
            else
                Drop(iceCream.Owner, ConeOf(iceCream).Owner);
        }

        app.Run(FlagsComingSeconds);
        app.Shot($"{app.Scene}-flags");
    }

    /// <summary>Drops a flag on an ice cream whose letter does not start its word.</summary>
    public void MissIceCream()
    {
        var flag = Flags.First(each => each.Owner.GetAbove<MatchPhonicsMatchObject_Corn>() is null);
        Drop(flag.Owner, IceCreams.First(iceCream => iceCream.Letter_iceCream != flag.Letter_Keyword).Owner);
    }

    public void MatchFlags()
    {
        foreach (var flag in Flags.Where(each => each.Owner.GetAbove<MatchPhonicsMatchObject_Corn>() is null).ToList())
            Drop(flag.Owner, IceCreamOf(flag).Owner);
    }

    /// <summary>Listens to the review and presses the tick that follows it.</summary>
    public void Finish()
    {
        app.Run(ReviewSeconds / 2);
        app.Shot($"{app.Scene}-review");
        app.Run(ReviewSeconds / 2);
        app.Tap("Finish");
    }

    private void Drop(SceneObject piece, SceneObject onto)
    {
        app.Drag(piece, onto);
        app.Run(SeatSeconds);
    }

    private void DropWithAShot(SceneObject piece, SceneObject onto)
    {
        var (from, to) = (app.Reach(piece), app.ScreenPointOf(onto));
        app.Hand.Press(from);
        app.Hand.MoveTo((from + to) / 2);
        app.Shot($"{app.Scene}-drag");
        app.Hand.MoveTo(to);
        app.Hand.Release();
        app.Run(SeatSeconds);
    }
}
