namespace Tilvoro.Engine.Rendering.OpenGl;

[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Masked = 2,
    MaskInverted = 4,
    Meshed = 8,
    Skinned = 16,
    Lit = 32,
    DropsWhite = 64,

    /// <summary>The picture holds only a part of the view, so its coordinates are moved and scaled to that part.</summary>
    Cropped = 128,
}

/// <summary>
/// The source of every program. In software each pixel costs, so all that can be is done for each vertex, lighting included,
/// and a program holds only the features that its draw needs.
/// </summary>
internal static class Shaders
{
    private const string VertexBody = """
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 colour;
        layout(location = 3) in vec2 maskUv;
        layout(location = 4) in vec3 normal;
        layout(location = 5) in float shading;
        layout(location = 6) in uvec4 bones;
        layout(location = 7) in vec4 weights;
        out vec4 pixelColour;
        out vec2 pixelUv;
        out vec2 pixelMaskUv;

        #ifdef Meshed
        uniform mat4 projection;
        uniform mat4 poses[MostBones];
        uniform vec4 tint;
        uniform vec2 offset;

        // The light comes from above the viewer's left shoulder and wraps well round; shade leans to violet, never to grey.
        const vec3 towardsLight = normalize(vec3(-0.38, 0.62, -0.69));
        const vec3 shade = vec3(0.76, 0.70, 0.83);
        const float sheen = 0.16;

        vec3 lit(vec3 surface, mat3 pose)
        {
            mat3 cofactors = mat3(cross(pose[1], pose[2]), cross(pose[2], pose[0]), cross(pose[0], pose[1]));
            vec3 outwards = cofactors * normal * sign(dot(pose[0], cofactors[0]));
            float facing = dot(outwards, towardsLight) * inversesqrt(max(dot(outwards, outwards), 1e-30));
            vec3 shaded = surface * mix(shade, vec3(1.0), smoothstep(-0.45, 0.62, facing));
            return mix(surface, mix(shaded, vec3(1.0), sheen * smoothstep(0.72, 1.05, facing)), shading);
        }

        void main()
        {
        #ifdef Skinned
            // Most vertices follow one or two bones; the poses that weigh nothing are not even fetched.
            uvec4 bone = min(bones, uvec4(MostBones - 1));
            mat4 pose = poses[bone.x] * weights.x;
            if (weights.y != 0.0)
                pose += poses[bone.y] * weights.y;
            if (weights.z != 0.0)
                pose += poses[bone.z] * weights.z;
            if (weights.w != 0.0)
                pose += poses[bone.w] * weights.w;
        #else
            mat4 pose = poses[0];
        #endif
            gl_Position = projection * (pose * position);
            pixelColour = colour * tint;
        #ifdef Lit
            pixelColour.rgb = lit(pixelColour.rgb / max(tint.a, 1e-3), mat3(pose)) * max(tint.a, 1e-3);
        #endif
            pixelColour.rgb *= colour.a;
            pixelUv = uv + offset;
            pixelMaskUv = uv;
        }
        #else
        uniform vec4 crop;

        void main()
        {
            gl_Position = position;
            pixelColour = colour;
        #ifdef Cropped
            pixelUv = uv * crop.xy + crop.zw;
        #else
            pixelUv = uv;
        #endif
            pixelMaskUv = maskUv;
        }
        #endif
        """;

    private const string FragmentBody = """
        uniform sampler2D picture;
        uniform sampler2D mask;
        in vec4 pixelColour;
        in vec2 pixelUv;
        in vec2 pixelMaskUv;
        out vec4 result;

        void main()
        {
            result = pixelColour;
        #if defined(DropsWhite)
            // Four steps of 255 away from white, a colour is fully there.
            vec4 texel = texture(picture, pixelUv);
            result *= texel * min(1.0, 64.0 * (texel.a - min(texel.r, min(texel.g, texel.b))));
        #elif defined(Textured)
            result *= texture(picture, pixelUv);
        #endif
        #if defined(MaskInverted)
            result *= 1.0 - texture(mask, pixelMaskUv).a;
        #elif defined(Masked)
            result *= texture(mask, pixelMaskUv).a;
        #endif
        }
        """;

    public static string Vertex(ShaderFeatures features) => Header(features) + VertexBody;

    public static string Fragment(ShaderFeatures features) => Header(features) + FragmentBody;

    private static string Header(ShaderFeatures features) =>
        $"#version 330 core\n#define MostBones {SkinnedVisual.MostBones}\n"
        + string.Concat(Enum.GetValues<ShaderFeatures>().Where(each => (features & each) != 0).Select(each => $"#define {each}\n"));
}
