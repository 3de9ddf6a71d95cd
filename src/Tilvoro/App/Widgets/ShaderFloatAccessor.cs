namespace Tilvoro.App.Widgets;

/// <summary>Sets one number of the material on its object, which then has a copy of its own.</summary>
public sealed class ShaderFloatAccessor : Component
{
    [Content] public string propertyName = "";

    [Bindable] public void Set(float value) => Require<Drawable>().OwnMaterial.SetNumber(propertyName, value);
}
