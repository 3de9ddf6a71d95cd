namespace Tilvoro.Exercises.Letter.Tracing;

/// <summary>Every figure is traced twice.</summary>
public enum TracePass
{
    /// <summary>The finger pushes an arrow that cannot leave the stroke.</summary>
    Guided,

    /// <summary>A pen follows the finger, which must pass each guide point in turn.</summary>
    Free,
}
