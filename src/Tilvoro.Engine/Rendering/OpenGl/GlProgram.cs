/*
 * Compiles and links the shaders for one set of features, and looks up their uniforms once so that
 * draws need not. GlPainter makes a program when a set is first used and keeps it under that set.
 * A failure to compile or link throws with the driver's log.
 */
using Silk.NET.OpenGL;

namespace Tilvoro.Engine.Rendering.OpenGl;

/// <summary>A linked program and the places of its uniforms. The picture is on texture unit 0 and the mask on unit 1.</summary>
internal sealed class GlProgram
{
    public GlProgram(GL gl, ShaderFeatures features)
    {
        Handle = gl.CreateProgram();
        Attach(gl, ShaderType.VertexShader, Shaders.Vertex(features));
        Attach(gl, ShaderType.FragmentShader, Shaders.Fragment(features));
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {features} program does not link: {gl.GetProgramInfoLog(Handle)}");

        gl.UseProgram(Handle);
        // Sets the program in use, hence the call before. The picture needs no such line, as
        // samplers start at unit 0.
        gl.Uniform1(gl.GetUniformLocation(Handle, "mask"), 1);
        // A uniform that the features leave out gets -1, which OpenGL ignores when it is set.
        Projection = gl.GetUniformLocation(Handle, "projection");
        Poses = gl.GetUniformLocation(Handle, "poses");
        Tint = gl.GetUniformLocation(Handle, "tint");
        Offset = gl.GetUniformLocation(Handle, "offset");
        Crop = gl.GetUniformLocation(Handle, "crop");
    }

    public uint Handle { get; }
    public int Projection { get; }
    public int Poses { get; }
    public int Tint { get; }
    public int Offset { get; }
    public int Crop { get; }

    private void Attach(GL gl, ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {type} does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(Handle, shader);
        // Only marks the shader for deletion: it lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}
