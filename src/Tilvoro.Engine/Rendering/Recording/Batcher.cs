using System.Runtime.InteropServices;

namespace Tilvoro.Engine.Rendering.Recording;

/// <summary>
/// Joins triangles that have the same paint into one draw, moving them ahead of whatever they do not overlap. A change of
/// texture costs software OpenGL more than filling a sprite does.
/// </summary>
internal sealed class Batcher
{
    private const int Columns = 96;
    private const int Rows = 54;

    /// <summary>For each cell of the view, the last batch that touches it.</summary>
    private readonly int[] topBatches = new int[Columns * Rows];
    private readonly List<int> batchOfCommand = [];
    private int firstOpen;

    public List<DrawCommand> Batches { get; } = [];

    /// <summary>The corners in the order of <see cref="Batches"/>.</summary>
    public List<Corner> Corners { get; } = [];

    public void Arrange(ReadOnlySpan<DrawCommand> commands, ReadOnlySpan<Corner> corners)
    {
        Batches.Clear();
        batchOfCommand.Clear();
        Array.Clear(topBatches);
        firstOpen = 0;
        foreach (ref readonly var command in commands)
            batchOfCommand.Add(command.Kind == DrawKind.Triangles ? Join(command) : AddAlone(command));

        MakeRoom();
        for (var i = 0; i < commands.Length; i++)
        {
            ref var batch = ref CollectionsMarshal.AsSpan(Batches)[batchOfCommand[i]];
            if (!batch.HasCorners)
                continue;

            corners.Slice(commands[i].First, commands[i].Count).CopyTo(CollectionsMarshal.AsSpan(Corners)[(batch.First + batch.Count)..]);
            batch.Count += commands[i].Count;
        }
    }

    /// <summary>Nothing moves past such a command.</summary>
    private int AddAlone(in DrawCommand command)
    {
        Batches.Add(command);
        firstOpen = Batches.Count;
        return firstOpen - 1;
    }

    private int Join(in DrawCommand command)
    {
        var (left, right) = (Cell(command.Extent.Min.X, Columns), Cell(command.Extent.Max.X, Columns) + 1);
        var (bottom, top) = (Cell(command.Extent.Min.Y, Rows), Cell(command.Extent.Max.Y, Rows) + 1);
        var index = firstOpen;
        for (var row = bottom; row < top; row++)
        {
            foreach (var below in topBatches.AsSpan(row * Columns + left, right - left))
                index = Math.Max(index, below);
        }

        while (index < Batches.Count && CollectionsMarshal.AsSpan(Batches)[index].Paint != command.Paint)
            index++;
        if (index == Batches.Count)
            Batches.Add(command with { Count = 0 });

        ref var batch = ref CollectionsMarshal.AsSpan(Batches)[index];
        batch.Count += command.Count;
        batch.HasOpaqueColours &= command.HasOpaqueColours;
        for (var row = bottom; row < top; row++)
            topBatches.AsSpan(row * Columns + left, right - left).Fill(index);
        return index;
    }

    /// <summary>Gives each batch its place among the corners, and empties it for filling.</summary>
    private void MakeRoom()
    {
        var total = 0;
        foreach (ref var batch in CollectionsMarshal.AsSpan(Batches))
        {
            if (batch.HasCorners)
                (batch.First, batch.Count, total) = (total, 0, total + batch.Count);
        }

        CollectionsMarshal.SetCount(Corners, total);
    }

    private static int Cell(float position, int cells) => Math.Clamp((int)((position + 1) / 2 * cells), 0, cells - 1);
}
