/*
 * Each call enables one attribute location and describes it for the buffer and vertex array bound
 * at that moment, so both must be bound first.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tilvoro.Engine.Rendering.OpenGl;

/// <summary>Feeds an input location of the vertex shader from a field of the structs in the bound buffer.</summary>
internal static unsafe class VertexInputs
{
    public static void Floats<T>(this GL gl, uint location, int count, string field) where T : unmanaged =>
        gl.VertexAttribPointer(Enabled(gl, location), count, VertexAttribPointerType.Float, false, (uint)sizeof(T), Offset<T>(field));

    /// <summary>
    /// Normalised: a byte of 255 reaches the shader as 1.0.
    /// </summary>
    public static void Colour<T>(this GL gl, uint location, string field) where T : unmanaged =>
        gl.VertexAttribPointer(Enabled(gl, location), 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(T), Offset<T>(field));

    /// <summary>
    /// Not converted to float, so the shader must declare an integer input.
    /// </summary>
    public static void Bytes<T>(this GL gl, uint location, string field) where T : unmanaged =>
        gl.VertexAttribIPointer(Enabled(gl, location), 4, VertexAttribIType.UnsignedByte, (uint)sizeof(T), Offset<T>(field));

    /// <summary>
    /// This is the marshalled offset, so T's marshalled and managed layouts must agree.
    /// </summary>
    private static void* Offset<T>(string field) => (void*)Marshal.OffsetOf<T>(field);

    private static uint Enabled(GL gl, uint location)
    {
        gl.EnableVertexAttribArray(location);
        return location;
    }
}
