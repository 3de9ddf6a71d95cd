using System.Numerics;
using System.Runtime.InteropServices;

namespace Tilvoro.Engine.Rendering;

/// <summary>The surface of a <see cref="Mesh"/>, open to change.</summary>
public sealed class MeshData
{
    public List<MeshVertex> Vertices { get; } = [];

    /// <summary>Three to a triangle, clockwise as seen from outside: the cross product of b - a and c - a points out.</summary>
    public List<int> Indices { get; } = [];

    /// <summary>For each bone, what takes a vertex into that bone's space at rest: the inverse of the bone's pose in the mesh.</summary>
    public List<Matrix4x4> BindPoses { get; } = [];

    /// <exception cref="InvalidDataException">The bytes are cut short, or an index points outside.</exception>
    public static MeshData FromBytes(ReadOnlySpan<byte> bytes)
    {
        var data = new MeshData();
        Read(ref bytes, data.Vertices);
        Read(ref bytes, data.Indices);
        Read(ref bytes, data.BindPoses);
        return data.Indices.TrueForAll(index => (uint)index < data.Vertices.Count)
            ? data
            : throw new InvalidDataException("A triangle names a vertex that is not there.");
    }

    public byte[] ToBytes() => [.. Block(Vertices), .. Block(Indices), .. Block(BindPoses)];

    private static byte[] Block<T>(List<T> items) where T : struct =>
        [.. BitConverter.GetBytes(items.Count), .. MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(items))];

    private static unsafe void Read<T>(ref ReadOnlySpan<byte> bytes, List<T> items) where T : unmanaged
    {
        if (!MemoryMarshal.TryRead(bytes, out uint count) || count > (bytes.Length - sizeof(int)) / sizeof(T))
            throw new InvalidDataException("The mesh is cut short.");

        var block = bytes.Slice(sizeof(int), (int)count * sizeof(T));
        items.AddRange(MemoryMarshal.Cast<byte, T>(block));
        bytes = bytes[(sizeof(int) + block.Length)..];
    }
}
