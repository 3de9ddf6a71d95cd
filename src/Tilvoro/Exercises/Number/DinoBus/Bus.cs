/*
 * Moves the bus along the points of the scene's PathPlacer and turns its wheels by the distance
 * moved. The points are read on the first frame, while the wheels and the inside place are found
 * once the model reports that it is ready. ComeIntoTheScene brings the bus to the first point, and
 * Drive takes it from there through the rest. Both call RotateWheels each frame, which compares
 * the position with prevPos.
 */
using Tilvoro.App.VeskCurveEditor;

namespace Tilvoro.Exercises.Number.DinoBus;

/// <summary>The dinos' bus: it drives in to its stop, holds one dino at its door, and drives away along its path.</summary>
public sealed class Bus : Component
{
    public const string InsideName = "InsidePos";
    public const string WheelName = "wheel";

    /// <summary>Path segments a second.</summary>
    [Content] public float driveSpeed = 1;

    /// <summary>Degrees of wheel turn for each squared unit moved.</summary>
    [Content] public float wheelSpeed = 1;

    private SceneObject[] wheels = [];
    private Vec3 prevPos;
    private Vec3[] pointsToGo = [];
    /// <summary>
    /// Index and time are fields, so another Drive goes on from where the last one stood; after a
    /// finished path it only calls onComplete.
    /// </summary>
    private int currentPointIndex;
    private float elapsedTime;
    private CharacterTouchable characterTouchable = null!;

    /// <summary>Where a dino stands in the bus.</summary>
    public SceneObject? Inside { get; private set; }

    public IEnumerable<Wait> ComeIntoTheScene(float time)
    {
        // The move is started but not awaited; the wheel routine below lasts equally long and
        // provides the wait.
        if (pointsToGo is [var stop, ..])
            Owner.MoveTo(stop, time).Eased(Ease.OutExpo);
        yield return Wait.For(CallRotateWheelsForSecons(time));
    }

    public IEnumerable<Wait> Drive(Action? onComplete)
    {
        while (true)
        {
            // Time beyond a segment's end is dropped: 0.9 plus 0.25 is clamped to 1, and the next
            // segment starts at 0. Segments take equal time whatever their length.
            if (elapsedTime >= 1)
                (currentPointIndex, elapsedTime) = (currentPointIndex + 1, 0);
            // Three points make two segments, so index 2 ends the drive. With fewer than two
            // points it ends at once and still calls onComplete.
            if (currentPointIndex + 1 >= pointsToGo.Length)
                break;

            var (from, to) = (pointsToGo[currentPointIndex], pointsToGo[currentPointIndex + 1]);
            elapsedTime += GameClock.Delta * driveSpeed;
            Owner.Position = Vec3.Lerp(from, to, Mix.Clamp01(elapsedTime));
            // Two points in the same place give no direction to face, so the bus keeps its
            // rotation.
            if ((to - from).Length > Mix.Tolerance)
                Owner.Rotation = Rotation.Facing(to - from);
            RotateWheels();
            yield return Wait.NextFrame;
        }

        onComplete?.Invoke();
    }

    public void StartDrive(Action? onComplete) => StartRoutine(Drive(onComplete));

    public void RotateWheels()
    {
        if (wheels is [])
            return;

        // The square is never negative, so wheels turn one way whichever way the bus moves: 0.5
        // units at a wheelSpeed of 100 give 25 degrees.
        var moved = Owner.Position - prevPos;
        foreach (var wheel in wheels)
            wheel.LocalRotation *= Rotation.FromAngles(wheelSpeed * moved.LengthSquared, 0, 0);
        prevPos = Owner.Position;
    }

    protected override void OnCreate()
    {
        characterTouchable = Require<CharacterTouchable>();
        characterTouchable.OnInitialize += OnModelReady;
    }

    protected override void OnFirstFrame() => pointsToGo = Find.First<PathPlacer>()?.Points ?? [];

    protected override void OnDestroy() => characterTouchable.OnInitialize -= OnModelReady;

    private void OnModelReady()
    {
        // The search matches part of a name, so the bus itself is left out in case its own name
        // contains the word.
        wheels = [.. Owner.FindContainsAll(WheelName).Where(each => each != Owner)];
        prevPos = Owner.Position;
        Inside = Owner.Children.FirstOrDefault(child => child.Name == InsideName);
    }

    private IEnumerable<Wait> CallRotateWheelsForSecons(float time)
    {
        for (var elapsed = 0f; elapsed < time; elapsed += GameClock.Delta)
        {
            RotateWheels();
            yield return Wait.NextFrame;
        }
    }
}
