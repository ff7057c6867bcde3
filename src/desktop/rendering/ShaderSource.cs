namespace Vembleton.Desktop;

/// <summary>The GLSL that every authored shader is spliced into. Matrices are for row vectors, as in the engine.</summary>
internal static class ShaderSource
{
    public static string Vertex(Shader shader, ProgramVariant variant) => $$"""
        {{Preamble(shader, variant)}}
        layout(location = 0) in vec3 local;
        layout(location = 1) in vec3 localNormal;
        layout(location = 2) in vec2 localUv;
        layout(location = 3) in vec4 paint;
        uniform mat4 pose, toClip, toShadow;
        uniform vec4 tint, tiling, ambient, towardLight[3], lightColour[3];
        uniform float shadowTexel;
        out vec4 unlit;
        out vec3 shade, sunlight, shadowPoint, world, normal;
        out vec2 uv;

        vec3 lamp(int i) { return lightColour[i].rgb * max(dot(normal, towardLight[i].xyz), 0.0); }

        void main()
        {
            vec3 origin = (vec4(0.0, 0.0, 0.0, 1.0) * pose).xyz;
            world = (vec4(local, 1.0) * pose).xyz;
            normal = localNormal * mat3(pose);
            normal *= inversesqrt(max(dot(normal, normal), 1e-12));
            uv = localUv * tiling.xy + tiling.zw;
            { {{shader.vertex}}
            }
            gl_Position = vec4(world, 1.0) * toClip;
            unlit = paint * tint;
            float takesLight = LIT * dot(localNormal, localNormal) > 0.0 ? 1.0 : 0.0;
            shade = unlit.rgb * mix(vec3(1.0), ambient.rgb + lamp(1) + lamp(2), takesLight);
            sunlight = unlit.rgb * lamp(0) * takesLight;
        #if SHADOWED
            // Looked up a little off the surface, which would otherwise shadow itself.
            shadowPoint = (vec4(world + normal * shadowTexel * 1.1, 1.0) * toShadow).xyz * 0.5 + 0.5;
        #else
            shade += sunlight;
        #endif
        }
        """;

    public static string Fragment(Shader shader, ProgramVariant variant) => variant == ProgramVariant.Caster
        ? "#version 330\nvoid main() {}"
        : $$"""
        {{Preamble(shader, variant)}}
        uniform sampler2D shadowMap, mainTexture;
        in vec4 unlit;
        in vec3 shade, sunlight, shadowPoint, world, normal;
        in vec2 uv;
        out vec4 pixel;

        float grey(vec3 rgb) { return dot(rgb, vec3(0.299, 0.587, 0.114)); }

        void main()
        {
            vec4 colour = vec4(shade, {{(shader.blend == BlendMode.Opaque ? "1.0" : "unlit.a")}});
        #if SHADOWED
            colour.rgb += sunlight * step(shadowPoint.z, texture(shadowMap, shadowPoint.xy).r);
        #endif
        #if CRISP
            vec2 texels = vec2(textureSize(mainTexture, 0));
            vec2 seam = floor(uv * texels + 0.5);
            colour *= texture(mainTexture, (seam + clamp((uv * texels - seam) / max(fwidth(uv * texels), 1e-5), -0.5, 0.5)) / texels);
        #elif TEXTURED
            colour *= texture(mainTexture, uv);
        #endif
            { {{shader.fragment}}
            }
            pixel = {{(shader.blend == BlendMode.Opaque ? "vec4(colour.rgb, 1.0)" : "colour")}};
        }
        """;

    private static string Preamble(Shader shader, ProgramVariant variant) => $$"""
        #version 330
        #define LIT {{(shader.lit ? "1.0" : "0.0")}}
        #define TEXTURED {{(variant.HasFlag(ProgramVariant.Textured) ? 1 : 0)}}
        #define CRISP {{(variant.HasFlag(ProgramVariant.Crisp) ? 1 : 0)}}
        #define SHADOWED {{(variant.HasFlag(ProgramVariant.Shadowed) ? 1 : 0)}}
        uniform float time;
        {{string.Concat(shader.values.Select(value => $"uniform {(value.Value.IsNumber ? "float" : "vec4")} {value.Key};"))}}
        {{string.Concat(shader.textures.Select(name => $"uniform sampler2D {name};"))}}
        """;
}
