using System.Numerics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Tilvoro.Engine.Rendering.Recording;

namespace Tilvoro.Engine.Rendering.OpenGl;

/// <summary>Carries out single draw commands on whichever frame buffer is bound.</summary>
internal sealed class GlPainter
{
    /// <summary>Prefers the larger mipmap, which keeps shrunken pictures sharp without the cost of mixing two.</summary>
    private const float MipmapBias = -0.4f;

    private readonly GL gl;
    private readonly Dictionary<ShaderFeatures, GlProgram> programs = [];
    private readonly uint[] samplers;
    private readonly uint cornerLayout;
    private readonly uint cornerBuffer;
    private readonly uint nearestSampler;
    private (int Width, int Height) viewSize;


    public GlPainter(GL gl)
    {
        this.gl = gl;
        Textures = new(texture => new GlTexture(gl, texture));
        Meshes = new(mesh => new GlMesh(gl, mesh));
        Fitted = new(key => new GlTexture(gl, key.Picture.ShownResized(key.Size.Width, key.Size.Height), isSoleUser: true));
        samplers = [MakeSampler(false, false), MakeSampler(false, true), MakeSampler(true, false), MakeSampler(true, true)];
        gl.SamplerParameter(nearestSampler = MakeSampler(false, false), SamplerParameterI.MinFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(nearestSampler, SamplerParameterI.MagFilter, (int)GLEnum.Nearest);
        gl.BindVertexArray(cornerLayout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, cornerBuffer = gl.GenBuffer());
        gl.Floats<Corner>(0, 4, nameof(Corner.Position));
        gl.Floats<Corner>(1, 2, nameof(Corner.Uv));
        gl.Colour<Corner>(2, nameof(Corner.Colour));
        gl.Floats<Corner>(3, 2, nameof(Corner.MaskUv));
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);
    }

    public GlCache<Texture, GlTexture> Textures { get; }

    public GlCache<Mesh, GlMesh> Meshes { get; }

    /// <summary>
    /// Still pictures that fill the view, at the view's size. Software OpenGL copies such a picture tile by tile, where it
    /// would otherwise filter every pixel of a larger one; and the larger one need not be held at all.
    /// </summary>
    public GlCache<(Texture Picture, int Version, (int Width, int Height) Size), GlTexture> Fitted { get; }

    public void Load(List<Corner> corners)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, cornerBuffer);
        gl.BufferData<byte>(BufferTargetARB.ArrayBuffer, DrawList.Bytes(corners), BufferUsageARB.StreamDraw);
    }

    /// <summary>Whether nothing shows through the command's triangles.</summary>
    public bool IsOpaque(in DrawCommand command)
    {
        if (command is not { HasOpaqueColours: true, Paint.Texture: { } texture })
            return command.HasOpaqueColours;
        if (FittedCopy(command) is { } fitted)
        {
            fitted.Bind();
            return fitted.IsOpaque;
        }

        Textures[texture].Bind(command.Paint.IsMinified, isFlat: command.Kind == DrawKind.Triangles);
        return Textures[texture].IsOpaque;
    }

    /// <summary>Sends what follows to a view in a frame buffer, of which only a part may change.</summary>
    public void Aim(uint frameBuffer, Rect view, Rect part)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
        gl.Viewport((int)view.X, (int)view.Y, (uint)view.Width, (uint)view.Height);
        viewSize = ((int)view.Width, (int)view.Height);
        gl.Scissor((int)part.X, (int)part.Y, (uint)part.Width, (uint)part.Height);
        gl.Enable(EnableCap.ScissorTest);
    }

    public void Clear(Vector4 colour, ClearBufferMask alsoClear = 0)
    {
        gl.ClearColor(colour.X, colour.Y, colour.Z, colour.W);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | alsoClear);
    }

    /// <summary>
    /// Uploads what the command draws with, and makes its mipmaps, before anything is drawn: software OpenGL makes mipmaps only
    /// once the drawing before them is done, which would leave the threads that draw idle in the middle of a frame.
    /// </summary>
    public void Prepare(in DrawCommand command)
    {
        if (command.Kind is not (DrawKind.Triangles or DrawKind.Mesh))
            return;

        if (command.Kind == DrawKind.Triangles && FittedCopy(command) is { } fitted)
        {
            fitted.Bind();
            return;
        }

        var isFlat = command.Kind == DrawKind.Triangles;
        if (command.Paint.Mask is { } mask)
            Textures[mask].Bind(command.Paint.IsMinified, isFlat);
        if (command.Paint.Texture is { } texture)
            Textures[texture].Bind(command.Paint.IsMinified, isFlat);
    }

    public void DrawTriangles(in DrawCommand command)
    {
        Switch(EnableCap.Blend, !IsOpaque(command));
        Switch(EnableCap.CullFace, false);
        gl.DepthMask(false);
        if (FittedCopy(command) is { } fitted)
        {
            fitted.Bind();
            gl.BindSampler(0, nearestSampler);
            Use(ShaderFeatures.Textured);
        }
        else
        {
            Use(Bind(command.Paint, isFlat: true));
        }

        gl.BindVertexArray(cornerLayout);
        gl.DrawArrays(PrimitiveType.Triangles, command.First, (uint)command.Count);
    }

    public void DrawMesh(in DrawCommand command, DrawList list)
    {
        var style = command.Style;
        Switch(EnableCap.Blend, !style.HasFlag(MeshStyle.Solid));
        Switch(EnableCap.CullFace, !style.HasFlag(MeshStyle.TwoSided));
        gl.DepthMask(style.HasFlag(MeshStyle.Solid));
        gl.FrontFace(style.HasFlag(MeshStyle.Mirrored) ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        var program = Use(Bind(command.Paint, isFlat: false) | ShaderFeatures.Meshed
            | (style.HasFlag(MeshStyle.Lit) ? ShaderFeatures.Lit : 0)
            | (style.HasFlag(MeshStyle.Skinned) ? ShaderFeatures.Skinned : 0));
        var matrices = CollectionsMarshal.AsSpan(list.Matrices).Slice(command.First, command.Count);
        gl.UniformMatrix4(program.Projection, false, MemoryMarshal.Cast<Matrix4x4, float>(matrices[..1]));
        gl.UniformMatrix4(program.Poses, false, MemoryMarshal.Cast<Matrix4x4, float>(matrices[1..]));
        gl.Uniform4(program.Tint, command.Colour);
        gl.Uniform2(program.Offset, command.TextureOffset.X, command.TextureOffset.Y);
        Meshes[command.Mesh!].Draw();
    }

    /// <summary>Blends a picture over the view, with the six corners that start at <paramref name="first"/>.</summary>
    /// <param name="place">The part of the view that the picture holds, in pixels of a view of <paramref name="size"/>.</param>
    public void DrawPicture(uint picture, int first, Rect place, Vec2 size)
    {
        Switch(EnableCap.Blend, true);
        Switch(EnableCap.CullFace, false);
        gl.BindTexture(TextureTarget.Texture2D, picture);
        gl.BindSampler(0, samplers[0]);
        if (place == new Rect(Vec2.Zero, size))
        {
            Use(ShaderFeatures.Textured);
        }
        else
        {
            var (scale, offset) = (size / place.Size, -place.Min / place.Size);
            gl.Uniform4(Use(ShaderFeatures.Textured | ShaderFeatures.Cropped).Crop, scale.X, scale.Y, offset.X, offset.Y);
        }

        gl.BindVertexArray(cornerLayout);
        gl.DrawArrays(PrimitiveType.Triangles, first, Triangles.VerticesPerQuad);
    }

    /// <summary>Counts as a use of what the command draws with, if there are copies, for a view of that size.</summary>
    public void Keep(in DrawCommand command, Vec2 size)
    {
        Textures.Keep(command.Paint.Texture);
        Textures.Keep(command.Paint.Mask);
        Meshes.Keep(command.Mesh);
        if (command is { FitsPicture: true, Paint.Texture: { } texture })
            Fitted.Keep((texture, texture.Version, ((int)size.X, (int)size.Y)));
    }

    private GlTexture? FittedCopy(in DrawCommand command)
    {
        if (command is not { FitsPicture: true, Paint.Texture: { } texture })
            return null;

        return (texture.Width, texture.Height) == viewSize ? Textures[texture] : Fitted[(texture, texture.Version, viewSize)];
    }

    private void Switch(EnableCap feature, bool isOn)
    {
        if (isOn)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    private ShaderFeatures Bind(in Paint paint, bool isFlat)
    {
        var features = paint.DropsWhite ? ShaderFeatures.DropsWhite : ShaderFeatures.None;
        if (paint.Mask is { } mask)
        {
            gl.ActiveTexture(TextureUnit.Texture1);
            Bind(1, mask, paint.IsMinified, isFlat);
            gl.ActiveTexture(TextureUnit.Texture0);
            features |= paint.InvertsMask ? ShaderFeatures.MaskInverted : ShaderFeatures.Masked;
        }

        if (paint.Texture is { } texture)
        {
            Bind(0, texture, paint.IsMinified, isFlat);
            features |= ShaderFeatures.Textured;
        }

        return features;
    }

    private void Bind(uint unit, Texture texture, bool isMinified, bool isFlat)
    {
        Textures[texture].Bind(isMinified, isFlat);
        gl.BindSampler(unit, samplers[(isMinified ? 2 : 0) + (texture.Repeats ? 1 : 0)]);
    }

    private GlProgram Use(ShaderFeatures features)
    {
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = new GlProgram(gl, features);
        gl.UseProgram(program.Handle);
        return program;
    }

    private uint MakeSampler(bool isMinified, bool repeats)
    {
        var sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)(isMinified ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge));
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge));
        gl.SamplerParameter(sampler, SamplerParameterF.LodBias, isMinified ? MipmapBias : 0);
        return sampler;
    }
}
