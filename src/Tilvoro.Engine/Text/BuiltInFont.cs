namespace Tilvoro.Engine.Text;

/// <summary>Holds the font family that comes with the build.</summary>
internal sealed class BuiltInFont : EngineService
{
    public FontFamily? Family { get; } = BuiltIn.Load<FontFamily>(FontFamily.DefaultName);
}
