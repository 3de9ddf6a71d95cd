using Tilvoro.Exercises.Kits.Colouring;

namespace Tilvoro.Exercises.Colours.ShapesColouring;

/// <summary>Shapes colouring: the child paints two shapes, which then get faces and say their names.</summary>
public sealed class ShapesColoringManager : BoardColoringManager
{
    public override string MorvikType => "Shapes";

    protected override string PlaySceneName => ShapesColoringPlayManager.SceneName;

    protected override IExerciseRow? FindRow(int exerciseId) => MasterTableMorvikShapesColoring.GetInfo(exerciseId);
}
