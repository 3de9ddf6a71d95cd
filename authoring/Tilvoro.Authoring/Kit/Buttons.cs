namespace Tilvoro.Authoring.Kit;

/// <summary>Things to press. Each takes a component's bindable method, or none when the component wires itself up.</summary>
public static class Buttons
{
    /// <summary>How far the centres of corner buttons lie from the screen's edges: a round face keeps 40 px clear of them.</summary>
    public const float CornerInset = 128;

    /// <summary>Makes a picture a button that squashes and clicks.</summary>
    public static SceneObject Pressable(this SceneObject picture, Action? onTap = null) =>
        picture.Catching().With(onTap is null ? new Button() : new Button(onTap), new PressFeedback { sound = CommonSounds.Press });

    /// <summary>A glossy round face, <paramref name="size"/> across.</summary>
    public static Picture RoundFace(Colour colour, Shape glyph, float size = 144) =>
        new(MathF.Ceiling(size * 1.16f), MathF.Ceiling(size * 1.16f), Props.RoundFace(colour, glyph).Scaled(size / 144));

    public static SceneObject RoundButton(string name, Colour colour, Shape glyph, Action? onTap = null, float size = 144) =>
        Pic(name, RoundFace(colour, glyph, size)).Pressable(onTap);

    public static SceneObject Yes(Action? onTap = null, float size = 172) => RoundButton("Yes", Green, Glyphs.Tick, onTap, size);

    public static SceneObject No(Action? onTap = null, float size = 172) => RoundButton("No", Red, Glyphs.Cross, onTap, size);

    /// <summary>The yellow arrow, always at the top left. The back key presses it, wherever it is the last shown.</summary>
    public static SceneObject BackButton(Action? onTap = null) =>
        RoundButton("BackButton", Amber, Glyphs.Back, onTap).Anchored(0, 1).At(CornerInset, -CornerInset)
            .With(new BackButtonKeyBinding());
}
