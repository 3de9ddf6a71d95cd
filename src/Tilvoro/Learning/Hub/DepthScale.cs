namespace Tilvoro.Learning.Hub;

/// <summary>Sizes its object by how far along z it stands, so that a stage dwindles away at the back of the carousel.</summary>
public sealed class DepthScale : Component
{
    [Content] public Curve scaleByDepth = Curve.Constant(1);

    protected override void OnLateFrame() => Owner.LocalScale = Vec3.One * scaleByDepth.At(Owner.Position.Z);
}
