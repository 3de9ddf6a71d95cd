using Tilvoro.App.VeskCurveEditor;

namespace Tilvoro.Exercises.Number.TenFriends;

// The way from point to point. Speeds are in legs of the path a second.
public sealed partial class NumbersFriendCharacterController
{
    private const float SpeedOnPath = 7;
    private const float SpeedWithoutPath = 3;
    private const float SpeedGainPerLeg = 1.2f;

    private int currentPositionIndex;

    /// <summary>Goes on to the next way point: by the path of the one it has reached, or else straight from where it is.</summary>
    private IEnumerable<Wait> GoNextPoint(bool withRotate, SoundType soundType, float waitTime = 0)
    {
        var placer = pointParent.Children[currentPositionIndex].Get<PathPlacer>();
        var goal = pointParent.Children[++currentPositionIndex];
        Vec3[] pointsToGo = [.. placer?.Points ?? [Owner.Position], goal.Position];
        var moveSpeed = placer is null ? SpeedWithoutPath : SpeedOnPath;
        StartRoutine(PlaySoundAtThisTime(soundType, waitTime));

        foreach (var (from, to) in pointsToGo.Zip(pointsToGo.Skip(1)))
        {
            for (var elapsedTime = 0f; elapsedTime < 1;)
            {
                elapsedTime += GameClock.Delta * moveSpeed;
                Owner.Position = Vec3.Lerp(from, to, elapsedTime);
                if (withRotate)
                    Owner.Rotation = Rotation.Slerp(Owner.Rotation, goal.Rotation, elapsedTime);
                yield return Wait.NextFrame;
            }

            moveSpeed += SpeedGainPerLeg;
        }
    }
}
