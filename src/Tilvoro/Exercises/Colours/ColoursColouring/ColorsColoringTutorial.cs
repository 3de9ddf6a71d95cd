/*
 * Sends the tutorial's root to the first position given to Init and starts the base tutorial only
 * on arrival, so Init must come first with at least one position.
 */
using Tilvoro.Exercises.Kits.Colouring;

namespace Tilvoro.Exercises.Colours.ColoursColouring;

/// <summary>The hand first travels to the first region.</summary>
public sealed class ColorsColoringTutorial : ColoringTutorial
{
    private const float Duration = 1;

    private List<Vec3> targets = [];

    protected override string StateInfoName => nameof(ColorsColoringTutorial);

    public void Init(List<Vec3> positions) => targets = positions;

    protected override void Begin() => root.MoveTo(targets[0], Duration, Space.Local).Eased(Ease.InQuart).Then(base.Begin);
}
