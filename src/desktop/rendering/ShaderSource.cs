namespace Vembleton.Desktop.Rendering;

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
        out float takesLight;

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
            takesLight = LIT * dot(localNormal, localNormal) > 0.0 ? 1.0 : 0.0;
            vec3 lamps = ambient.rgb + lamp(1) + lamp(2);
            for (int i = PIXEL_LAMPS > 0 ? pixelLamps : 0; i < lampCount; i++)
            {
                lamps += localLamp(i, world, normal);
            }
            shade = unlit.rgb * mix(vec3(1.0), lamps, takesLight);
            sunlight = unlit.rgb * lamp(0) * takesLight;
        #if SHADOWED
            // Looked up a little off the surface, which would otherwise shadow itself.
            shadowPoint = (vec4(world + normal * shadowTexel * 1.1, 1.0) * toShadow).xyz * 0.5 + 0.5;
        #elif !COOKIE
            shade += sunlight;
        #endif
        }
        """;

    public static string Fragment(Shader shader, ProgramVariant variant) => variant == ProgramVariant.Caster
        ? "#version 330\nvoid main() {}"
        : $$"""
        {{Preamble(shader, variant)}}
        uniform sampler2D shadowMap, mainTexture, cookie;
        uniform vec4 cookieAcross, cookieUp;
        uniform float shadowStrength;
        in vec4 unlit;
        in vec3 shade, sunlight, shadowPoint, world, normal;
        in vec2 uv;
        in float takesLight;
        out vec4 pixel;

        float grey(vec3 rgb) { return dot(rgb, vec3(0.299, 0.587, 0.114)); }

        void main()
        {
            vec4 colour = vec4(shade, {{(shader.blend == BlendMode.Opaque ? "1.0" : "unlit.a")}});
        #if SHADOWED || COOKIE
            vec3 sun = sunlight;
        #if SHADOWED
            sun *= 1.0 - shadowStrength * (1.0 - step(shadowPoint.z, texture(shadowMap, shadowPoint.xy).r));
        #endif
        #if COOKIE
            sun *= texture(cookie, vec2(dot(vec4(world, 1.0), cookieAcross), dot(vec4(world, 1.0), cookieUp))).rgb;
        #endif
            colour.rgb += sun;
        #endif
        #if PIXEL_LAMPS
            vec3 lamps = vec3(0.0);
            for (int i = 0; i < pixelLamps; i++)
            {
                lamps += localLamp(i, world, normal);
            }
            colour.rgb += unlit.rgb * lamps * takesLight;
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
        #define COOKIE {{(variant.HasFlag(ProgramVariant.Cookie) ? 1 : 0)}}
        #define PIXEL_LAMPS {{(variant.HasFlag(ProgramVariant.PixelLamps) ? 1 : 0)}}
        uniform float time;
        uniform vec4 lampPlace[4], lampColour[4];
        uniform int lampCount, pixelLamps;

        // Falls smoothly to nothing at the lamp's range, which is kept as its inverse in w.
        vec3 localLamp(int i, vec3 at, vec3 facing)
        {
            vec3 toward = lampPlace[i].xyz - at;
            float reach = max(1.0 - dot(toward, toward) * lampPlace[i].w * lampPlace[i].w, 0.0);
            return lampColour[i].rgb * reach * reach * max(dot(facing, normalize(toward)), 0.0);
        }
        {{string.Concat(shader.values.Select(value => $"uniform {(value.Value.IsNumber ? "float" : "vec4")} {value.Key};"))}}
        {{string.Concat(shader.textures.Select(name => $"uniform sampler2D {name};"))}}
        """;
}
