namespace Tilvoro.Engine.Tweening;

/// <summary>Advances tweens in the order they were made. One made during the pass waits for the next.</summary>
internal sealed class TweenRunner : EngineService
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>One that the next pass would advance, if any; one on its delay counts too.</summary>
    public Tween? Next => tweens.Find(static tween => !tween.IsDone && !tween.IsAdopted);

    /// <summary>A copy, so that completions may start and kill tweens.</summary>
    public List<Tween> Running() => tweens.FindAll(static tween => !tween.IsDone && !tween.IsAdopted);

    protected internal override void Start(World world) => world.On(FramePhase.Tweens, Advance);

    private void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (!tween.IsAdopted)
                    tween.Seek(tween.Elapsed += GameClock.Delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                tween.Kill();
            }
        }

        tweens.RemoveAll(static tween => tween.IsDone || tween.IsAdopted);
    }
}
