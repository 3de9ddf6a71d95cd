/*
 * Keeps the enabled layout controllers and runs them in the layout phase of each frame, or at once
 * when Run is called directly.
 */
namespace Tilvoro.Engine.Ui.Layout;

/// <summary>Runs the layout controllers, parents first.</summary>
internal sealed class LayoutPass : EngineService
{
    private readonly List<LayoutController> controllers = [];

    public void Add(LayoutController controller) => controllers.Add(controller);

    public void Remove(LayoutController controller) => controllers.Remove(controller);

    public void Run()
    {
        // Sorted on each run, since objects may have moved in the tree; at equal depth the lower
        // Turn goes first.
        controllers.Sort(static (a, b) => (Depth(a.Owner), a.Turn).CompareTo((Depth(b.Owner), b.Turn)));
        // Arrange must not enable or disable a controller, as changing the list here throws.
        foreach (var controller in controllers)
            controller.Arrange(Axis.Horizontal);
        foreach (var controller in controllers)
            controller.Arrange(Axis.Vertical);
    }

    protected internal override void Start(World world) => world.On(FramePhase.Layout, Run);

    private static int Depth(SceneObject? node) => node is null ? 0 : 1 + Depth(node.Parent);
}
