/*
 * Walks a dropped cow into the cowshed in two legs and then counts it. CowshedEnterAni runs as a
 * routine for each cow, and the length of cowshedList is the number that is spoken. When the list
 * holds as many cows as the game has, the step's finish callback follows after a delay.
 */
namespace Tilvoro.Exercises.Number.CowFarm;

// A cow on its way in, and the cowshed's answer once it is inside.
public sealed partial class CowFarmPlayManager
{
    private const float LegSeconds = 0.5f;
    private const float EndSeconds = 1.5f;

    private static readonly Vec3 InsidePunch = (0.1f, 0.2f, 0.1f);

    private IEnumerable<Wait> CowshedEnterAni(SceneObject cow, SceneObject first, SceneObject second)
    {
        AnimatorOf(cow)?.Trigger(WalkTrigger);
        yield return Wait.For(WalkTo(cow, first));
        yield return Wait.For(WalkTo(cow, second));
        cow.Require<DragHandler>().Draggable = false;
        cow.SetParent(cowshedParent, keepWorldPose: true);
        // The cow joins the list before the answer below, which reads the count from it. Numbers
        // therefore follow the order of arrival, not the cow's own number.
        cowshedList.Add(cow);
        CowshedInFinishAni();
    }

    /// <summary>One leg of the walk, on a curve about the world's origin rather than a straight line.</summary>
    private static IEnumerable<Wait> WalkTo(SceneObject cow, SceneObject target)
    {
        var (position, scale, rotation) = (cow.Position, cow.LocalScale, cow.Rotation);
        for (var elapsed = 0f; elapsed < LegSeconds;)
        {
            yield return Wait.NextFrame;
            elapsed += GameClock.Delta;
            // The clamp makes the last frame land exactly on the target: 0.48 s plus a frame of
            // 0.04 s gives 1.04, which becomes 1.
            var t = Mix.Clamp01(elapsed / LegSeconds);
            cow.Position = Vec3.Slerp(position, target.Position, t);
            cow.LocalScale = Vec3.Lerp(scale, target.LocalScale, t);
            cow.LocalRotation = Rotation.Slerp(rotation, target.Rotation, t);
        }
    }

    private void CowshedInFinishAni()
    {
        cowshedList.ForEach(cow => cow.Punch(InsidePunch, 0.5f, swingsPerSecond: 10, elasticity: 1));
        cowshedParent.JumpTo(Vec3.Zero, height: 0.2f, jumps: 1, seconds: 0.2f, Space.Local);
        // The first cow makes the count 1 and takes index 0. A count without a voice or text is
        // passed over silently.
        var count = cowshedList.Count;
        if (cowPlayClips.ElementAtOrDefault(count - 1) is { } voice)
            this.PlayOneShotSound(voice);
        if (cowPlayClipsstr.ElementAtOrDefault(count - 1) is { Length: > 0 } text)
            CommonDataCollectionManager.AudioPlayed(text);
        if (count == Cows.Length)
            CallLater(EndSeconds, PlayEnd);
    }

    private void PlayEnd() => onFinish?.Invoke();
}
