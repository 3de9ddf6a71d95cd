namespace Tilvoro.App.Widgets;

/// <summary>Gives a 3D object a blob shadow.</summary>
public sealed class ShadowCreator : Component
{
    public const string shadowPath = "Helper/Shadow";

    [Content] private bool useShadow = true;
    [Content] private Vec3 shadowPos;
    [Content] private Vec3 shadowRot;
    [Content] private Vec3 shadowSize = Vec3.One;
    [Content] private float alpha = 1;

    private SceneObject? shadow;

    /// <summary>Marks a component whose object's first child is the figure that moves, and so carries the shadow.</summary>
    public interface IFigureHolder;

    public bool UseShadow { get => useShadow; set => Change(ref useShadow, value); }

    public Vec3 ShadowPos { get => shadowPos; set => Change(ref shadowPos, value); }

    public Vec3 ShadowRot { get => shadowRot; set => Change(ref shadowRot, value); }

    public Vec3 ShadowSize { get => shadowSize; set => Change(ref shadowSize, value); }

    /// <summary>Gives the shadow a material of its own, without which <see cref="Alpha"/> has no effect.</summary>
    [Content] public bool NewMaterial { get; set; }

    public float Alpha
    {
        get => alpha;
        set
        {
            if (!NewMaterial)
                return;

            alpha = value;
            shadow.IfAlive()?.GetBelow<ShaderFloatAccessor>()?.Set(value);
        }
    }

    /// <summary>Takes its settings from a shadow that has been placed by hand.</summary>
    public void SetTransformData(SceneObject model)
    {
        (shadowPos, shadowRot, shadowSize) = (model.LocalPosition, model.LocalAngles, model.LocalScale);
        alpha = model.Get<MeshVisual>()?.Material?.Opacity ?? alpha;
    }

    protected override void OnFirstFrame() => ShowOrHide();

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (Owner?.Scene is not null)
            ShowOrHide();
    }

    private void ShowOrHide()
    {
        if (!useShadow)
        {
            shadow?.DestroyNow();
            return;
        }

        var parent = Get<IFigureHolder>() is not null && Owner.Children is [var figure, ..] ? figure : Owner;
        shadow = shadow.IfAlive() ?? Resources.Load<Template>(shadowPath)?.Spawn(parent);
        shadow?.ResetTransform(shadowPos, shadowRot, shadowSize);
        Alpha = alpha;
    }
}
