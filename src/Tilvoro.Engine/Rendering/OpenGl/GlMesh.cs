/*
 * Uploads a mesh's vertices and indices once, on construction, into two static buffers, and
 * records how to read them in a vertex array. Drawing then binds just that vertex array. Later
 * changes to the mesh do not reach these buffers.
 */
using Silk.NET.OpenGL;
using Tilvoro.Engine.Rendering.Recording;

namespace Tilvoro.Engine.Rendering.OpenGl;

/// <summary>The graphics card's copy of a mesh.</summary>
internal sealed unsafe class GlMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private readonly uint indexCount;

    public GlMesh(GL gl, Mesh mesh)
    {
        var surface = mesh.Read();
        (this.gl, indexCount) = (gl, (uint)surface.Indices.Count);
        // Bound first, because the vertex array records the index buffer and the attribute
        // pointers set while it is bound.
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices = gl.GenBuffer());
        gl.BufferData<byte>(BufferTargetARB.ArrayBuffer, DrawList.Bytes(surface.Vertices), BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices = gl.GenBuffer());
        gl.BufferData<byte>(BufferTargetARB.ElementArrayBuffer, DrawList.Bytes(surface.Indices), BufferUsageARB.StaticDraw);

        // These numbers must match the locations in the vertex shader. Number 3, the mask's
        // coordinates, is left out: meshed programs take them from the uv.
        gl.Floats<MeshVertex>(0, 3, nameof(MeshVertex.Position));
        gl.Floats<MeshVertex>(1, 2, nameof(MeshVertex.Uv));
        gl.Colour<MeshVertex>(2, nameof(MeshVertex.Colour));
        gl.Floats<MeshVertex>(4, 3, nameof(MeshVertex.Normal));
        gl.Floats<MeshVertex>(5, 1, nameof(MeshVertex.Shading));
        gl.Bytes<MeshVertex>(6, nameof(MeshVertex.Bones));
        gl.Floats<MeshVertex>(7, 4, nameof(MeshVertex.Weights));
    }

    public int IndexCount => (int)indexCount;

    /// <summary>
    /// The program, its uniforms and the textures must be set beforehand, as GlPainter.DrawMesh
    /// does.
    /// </summary>
    public void Draw()
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
