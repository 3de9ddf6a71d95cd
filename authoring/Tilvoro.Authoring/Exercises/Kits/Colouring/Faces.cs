namespace Tilvoro.Authoring.Exercises.Kits.Colouring;

/// <summary>The friendly faces of things in a colouring book, with the eyes at the height of the origin.</summary>
public static class Faces
{
    public static Shape Eye { get; } = Stack(Oval(0, 0, 13, 17, Ink), Disc(4, -7, 5, White), Disc(-4, 7, 2.5f, White));

    /// <summary>Stays visible on a dark colour.</summary>
    public static Shape WideEye { get; } = Stack(Oval(0, 0, 26, 30, Ink), Oval(0, 0, 22, 26, White), Eye.Scaled(1.22f).At(0, 2));

    public static Shape Cheek { get; } = Oval(0, 0, 16, 10, Rgb(0xFFA9B4));

    public static Shape Smile { get; } = Stroke("M-17,0 Q0,20 17,0", Ink, 7);

    public static Shape Laugh { get; } = Fill("M-20,0 Q0,40 20,0 Z", Ink, 6) + Oval(0, 14, 10, 6, Blush);

    public static Shape Eyes(float apart = 38, bool areWide = false) =>
        Repeat(2, side => (areWide ? WideEye : Eye).At((2 * side - 1) * apart, 0));

    public static Shape Cheeks(float apart = 66) => Cheek.At(apart, 0).Paired();

    public static Shape Face(bool areEyesWide = false) =>
        Stack(Cheeks().At(0, areEyesWide ? 42 : 28), Eyes(38, areEyesWide), Laugh.At(0, areEyesWide ? 34 : 22));
}
