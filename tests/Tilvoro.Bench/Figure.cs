namespace Tilvoro.Bench;

/// <summary>One row of the performance table, with its target if it has one.</summary>
internal sealed record Figure(string Name, double Value, string Unit)
{
    public double? AtLeast { get; init; }

    public double? AtMost { get; init; }

    public bool IsMissed => Value < AtLeast || Value > AtMost;

    public override string ToString()
    {
        var target = AtLeast is { } least ? $"at least {least:#,0.##}" : AtMost is { } most ? $"at most {most:#,0.##}" : "";
        return $"{Name,-56} {Value,12:#,0.##} {Unit,-8} {target} {(IsMissed ? "MISSED" : "")}".TrimEnd();
    }
}
