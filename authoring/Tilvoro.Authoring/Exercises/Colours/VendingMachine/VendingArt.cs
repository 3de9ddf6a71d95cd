namespace Tilvoro.Authoring.Exercises.Colours.VendingMachine;

/// <summary>The machine, its coins and the puff of cloud that shows what a coin bought.</summary>
public static class VendingArt
{
    public const float MachineWidth = 600;
    public const float MachineHeight = 820;

    private static readonly Colour Body = Rgb(0xFF6F7D);
    private static readonly Colour Trim = Rgb(0xFFD1D6);
    private static readonly Colour Glass = Rgb(0xCFF1FF);
    private static readonly Colour Steel = Rgb(0x7A7391);
    private static readonly Colour Puff = Rgb(0xF4F0FF);

    /// <summary>A round coin with a raised rim, a star pressed in and a glint; pale coins get a darker rim to stand out.</summary>
    public static Shape Coin(Colour face, float size)
    {
        var radius = size / 2 - 8;
        var brightness = (face.R + face.G + face.B) / 3;
        var rim = brightness switch { > 0.8f => Rgb(0xC9C3D6), < 0.2f => face.Lightened(0.3f), _ => face.Shaded(0.25f) };
        return Stack(
            Disc(0, 6, radius, Ink.WithAlpha(0.18f)),
            Disc(0, 0, radius, rim),
            Disc(0, 0, radius - 14, face),
            Hoop(0, 0, radius - 30, rim.WithAlpha(0.55f), 5),
            Star(radius * 0.42f, rim.WithAlpha(0.5f)),
            Oval(-radius * 0.38f, -radius * 0.42f, radius * 0.22f, radius * 0.12f, White.WithAlpha(0.6f), turn: -35));
    }

    /// <summary>The bright ring that an idle coin flashes.</summary>
    public static Shape CoinOutline(float size) => Stack(
        Disc(0, 0, size / 2 - 8, White.WithAlpha(0.55f)),
        Hoop(0, 0, size / 2 - 14, White, 16),
        Hoop(0, 0, size / 2 - 14, Amber, 8));

    /// <summary>Centred on the origin, the slot panel at the right of the glass.</summary>
    public static Shape Machine() => Stack(
        Box(-MachineWidth / 2 + 14, -MachineHeight / 2 + 18, MachineWidth - 14, MachineHeight - 14, 56, Ink.WithAlpha(0.16f)),
        Box(-MachineWidth / 2, -MachineHeight / 2, MachineWidth, MachineHeight, 56, Body),
        Box(-MachineWidth / 2 + 18, -MachineHeight / 2 + 18, MachineWidth - 36, 110, 40, Trim),
        Repeat(3, i => Star(30, i == 1 ? Amber : Body).At(-90 + 90 * i, -MachineHeight / 2 + 73)),
        Box(-260, -250, 330, 430, 30, Steel.Lightened(0.6f)),
        Box(-248, -238, 306, 406, 24, Glass),
        Repeat(3, i => Box(-240, -140 + 120 * i, 290, 10, 5, Steel.Lightened(0.35f))),
        Repeat(3, i => Repeat(3, j => Disc(-186 + 92 * j, -172 + 120 * i, 32, Lesson(i * 3 + j)))),
        Oval(-150, -190, 70, 24, White.WithAlpha(0.5f), turn: -30),
        Box(98, -250, 170, 430, 30, Trim),
        Box(128, -150, 110, 150, 26, Steel.Lightened(0.2f)),
        Box(170, -130, 26, 110, 13, Ink),
        Repeat(3, i => Disc(183, 70 + 56 * i, 20, new[] { Yellow, Green, Blue }[i])),
        Box(-240, 220, 480, 130, 30, Ink.Lightened(0.1f)),
        Box(-220, 236, 440, 98, 24, Steel),
        Box(-MachineWidth / 2 + 40, MachineHeight / 2 - 20, 80, 40, 12, Steel),
        Box(MachineWidth / 2 - 120, MachineHeight / 2 - 20, 80, 40, 12, Steel));

    /// <summary>The puff that opens over the machine, with room in its middle for the thing.</summary>
    public static Shape Cloud() => Stack(
        Oval(0, 14, 230, 150, Ink.WithAlpha(0.12f)),
        Repeat(8, i => Disc(170 * MathF.Cos(i * MathF.PI / 4), 110 * MathF.Sin(i * MathF.PI / 4), 84, Puff)),
        Oval(0, 0, 210, 150, Puff),
        Disc(0, 0, 128, Glass),
        Repeat(5, i => Twinkle(16, Amber).At(-220 + 110 * i, i % 2 == 0 ? -170 : 170)));

    /// <summary>A little machine with a coin going in: one icon for every colour lesson.</summary>
    public static Shape Icon { get; } = Stack(
        Box(-84, -100, 150, 200, 24, Body),
        Box(-70, -72, 86, 104, 12, Glass),
        Repeat(2, i => Repeat(2, j => Disc(-48 + 42 * j, -46 + 52 * i, 15, Lesson(i * 2 + j + 1)))),
        Box(28, -60, 26, 60, 10, Ink),
        Box(-64, 52, 122, 32, 10, Steel),
        Coin(Rgb(0xFFE014), 96).At(76, 54));

    private static Colour Lesson(int index) => Curriculum.Colours[index % Curriculum.Colours.Count].Pure;
}
