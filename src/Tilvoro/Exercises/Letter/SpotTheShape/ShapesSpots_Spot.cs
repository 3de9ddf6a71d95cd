namespace Tilvoro.Exercises.Letter.SpotTheShape;

/// <summary>One hidden shape. It blinks as a hint; once tapped, sparks run round it and it shows in full colour.</summary>
public sealed class ShapesSpots_Spot : Component
{
    private const float BlinkSeconds = 0.25f;
    private const float TraceSeconds = 1;
    private const float RevealSeconds = 0.5f;
    private const float PauseSeconds = 1.5f;
    private const string HintSound = "common_alarm";

    private static readonly Colour Unseen = Colour.White.WithAlpha(1 / 255f);

    [Content] public PathShape pathType;
    [Content] public SceneObject particles = null!;

    /// <summary>Carries the image and the button. Its children are the points of the outline, in order.</summary>
    [Content] public SceneObject spots = null!;

    [Content] public Sprite correctSprite = null!;

    private List<Vec3> particlesPath = [];
    private Image spotImage = null!;

    public SceneObject Spots => spots;

    private Signal Clicked => spots.Require<Button>().Clicked;

    public void StartShapeGame() => Clicked.Listen(OnSpotClicked);

    /// <summary>Ignores taps while another shape has its moment.</summary>
    public IEnumerable<Wait> PauseShpaeGame()
    {
        Clicked.StopListening(OnSpotClicked);
        yield return Wait.Seconds(PauseSeconds);
        StartShapeGame();
    }

    /// <summary>The shape's outline shows twice, with a sound, slowly enough to look smooth at the rate of a stir.</summary>
    public Tween HintSequence()
    {
        this.PlayOneShotSound(HintSound);
        return Tweens.InTurn(Blink(1), Blink(0), Blink(1), Blink(0));

        Tween Blink(float alpha) => spotImage.FadeTo(alpha, BlinkSeconds);
    }

    protected override void OnCreate()
    {
        particlesPath = [.. spots.Children.Append(spots.Children[0]).Select(point => point.LocalPosition)];
        particles.SetParent(spots);
        particles.LocalPosition = particlesPath[0];
        spotImage = spots.Require<Image>();
        spotImage.Colour = Unseen;
    }

    private void OnSpotClicked()
    {
        var game = ShapesSpots_GameManager.instance;
        Clicked.StopListening(OnSpotClicked);
        this.PlayOneShotSound(game.Row.CorrectAnswerAudio);
        StartRoutine(ParicleEffects());
        game.FindShapeState(this);
    }

    private IEnumerable<Wait> ParicleEffects()
    {
        spotImage.KillTweens();
        spotImage.Colour = Unseen;
        particles.Require<ParticleEmitter>().Play();
        yield return particles.FollowPath(particlesPath, TraceSeconds, pathType, Space.Local);
        spotImage.Sprite = correctSprite;
        spotImage.ColourTo(Colour.White, RevealSeconds).Delayed(RevealSeconds);
    }
}
