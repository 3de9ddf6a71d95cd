/*
 * Checks how objects take their place from their parents and how they are looked up. Most cases
 * build plain nodes and read positions at once, without a host; only the search needs one, because
 * it looks through a shown scene.
 */
namespace Tilvoro.Engine.Tests.Scenes;

public sealed class HierarchyTests
{
    [Fact]
    public void A_new_parent_keeps_the_world_pose()
    {
        var parent = Node("parent").At(5, 1, 2).Turned(20, 90, 10).Scaled(2);
        var child = Node("child").At(1, 2, 3).Turned(z: 30);

        child.SetParent(parent);

        Assert.True(Vec3.Distance((1, 2, 3), child.Position) < 1e-4f);
        Assert.True(Rotation.AngleBetween(Rotation.FromAngles(0, 0, 30), child.Rotation) < 0.1f);
        // The parent's scale of 2 must be undone by a local scale of one half.
        Assert.True(child.LocalScale == Vec3.One / 2);
    }

    [Fact]
    public void A_parent_of_zero_scale_makes_no_bad_numbers()
    {
        var child = Node("child").At(4, 5);

        // Keeping the world pose would mean dividing by zero here, so the child shrinks to the
        // parent's origin instead.
        child.SetParent(Node("parent").Scaled(0));

        Assert.Equal((Vec3.Zero, Vec3.Zero), (child.Position, child.Scale));
    }

    [Fact]
    public void Anchored_children_follow_the_size_of_their_parent()
    {
        var panel = Node("panel",
            Node("corner").Anchored(1, 1).At(-10, -10).As(out var corner),
            Node("fill", Node("dot").Anchored(0, 0).As(out var dot)).Stretched(5, 5)).Sized(100, 100);
        // The corner is at 50 - 10 = 40. The fill is inset by 5, so its lower corner is at -50 + 5
        // = -45. At 400 by 200 the same sums give 190 and 90, -195 and -95.
        Assert.Equal(new Vec3(40, 40, 0), corner.Position);
        Assert.Equal(new Vec3(-45, -45, 0), dot.Position);

        panel.Rect!.Size = (400, 200);

        Assert.Equal(new Vec3(190, 90, 0), corner.Position);
        Assert.Equal(new Vec3(-195, -95, 0), dot.Position);
    }

    /// <summary>
    /// A leading slash ties the path to a root, so "/Panel" finds nothing, while "Panel/Title" may
    /// begin at any depth.
    /// </summary>
    [Theory]
    [InlineData("Title", false, "Page/Panel/Title")]
    [InlineData("Panel/Title", false, "Page/Panel/Title")]
    [InlineData("/Page/Panel", false, "Page/Panel")]
    [InlineData("/Panel", false, null)]
    [InlineData("Secret", false, null)]
    [InlineData("Secret", true, "Page/Hidden/Secret")]
    public void Objects_are_found_by_name_or_path(string query, bool includeInactive, string? path)
    {
        using var host = new TestHost();
        host.Show(Node("Page", Node("Panel", Node("Title")), Node("Hidden", Node("Secret")).Inactive()));

        Assert.Equal(path, Find.Named(query, includeInactive)?.Path);
    }
}
