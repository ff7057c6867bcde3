/*
 * Compiles one variant of a shader, remembers where its uniforms are, and fills them in. Compile
 * builds the program, and the constructor looks up locations and ties each sampler to a texture
 * slot once. SetView then supplies camera, suns, lamps, cookie and shadow, SetMaterial the
 * material's values, and SetPose the object's matrix. These setters write to whichever program is
 * in use, so GpuState.Use must have enabled this one first.
 */
using Raylib_cs;
using Material = Vembleton.Platform.Materials.Material;
using Shader = Vembleton.Platform.Materials.Shader;

namespace Vembleton.Desktop.Rendering;

/// <summary>One compiled variant of a shader, and the places of its uniforms.</summary>
internal sealed unsafe class GpuProgram
{
    /// <summary>
    /// These numbers must follow the order of the samplers list in the constructor, where the
    /// shader's own textures come after the three built-in ones.
    /// </summary>
    public const int MainTextureSlot = 0;
    public const int ShadowMapSlot = 1;
    public const int CookieSlot = 2;
    public const int FirstExtraSlot = 3;

    private readonly (ShaderProperty Name, int Location, ShaderValue Default)[] values;
    private readonly int pose, toClip, toShadow, tint, tiling, ambient, towardLight, lightColour, shadowTexel, time;
    private readonly int shadowStrength, cookieAcross, cookieUp, lampPlace, lampColour, lampCount, pixelLamps;

    private GpuProgram(Raylib_cs.Shader compiled, Shader shader)
    {
        // A uniform that the variant lacks gets location -1, which OpenGL ignores when set, so the
        // setters need not ask which variant they serve.
        int Find(string name) => Raylib.GetShaderLocation(compiled, name);

        Id = compiled.Id;
        (pose, toClip, toShadow, tint, tiling) = (Find("pose"), Find("toClip"), Find("toShadow"), Find("tint"), Find("tiling"));
        (ambient, towardLight, lightColour) = (Find("ambient"), Find("towardLight"), Find("lightColour"));
        (shadowTexel, time, shadowStrength) = (Find("shadowTexel"), Find("time"), Find("shadowStrength"));
        (cookieAcross, cookieUp) = (Find("cookieAcross"), Find("cookieUp"));
        (lampPlace, lampColour, lampCount, pixelLamps) = (Find("lampPlace"), Find("lampColour"), Find("lampCount"), Find("pixelLamps"));
        values = [.. shader.values.Select(value => ((ShaderProperty)value.Key, Find(value.Key), value.Value))];
        ExtraTextures = [.. shader.textures.Select(name => (ShaderProperty)name)];

        string[] samplers = ["mainTexture", "shadowMap", "cookie", .. shader.textures];
        foreach (var (slot, name) in samplers.Index())
        {
            // A sampler's position in the list is its slot, so the first authored texture reads
            // slot 3. The program keeps this setting, so it is made only here.
            Raylib.SetShaderValue(compiled, Find(name), slot, ShaderUniformDataType.Int);
        }
    }

    public uint Id { get; }

    public ShaderProperty[] ExtraTextures { get; }

    /// <summary>The pass whose view this program was last given.</summary>
    public int Pass { get; set; }

    /// <summary>Null, with an error logged, when the authored statements do not compile.</summary>
    public static GpuProgram? Compile(Shader shader, ProgramVariant variant)
    {
        var compiled = Raylib.LoadShaderFromMemory(ShaderSource.Vertex(shader, variant), ShaderSource.Fragment(shader, variant));
        // Raylib hands back its default shader when compiling fails, so that id counts as failure
        // just as 0 does.
        if (compiled.Id != 0 && compiled.Id != Rlgl.GetShaderIdDefault())
        {
            return new GpuProgram(compiled, shader);
        }
        Log.Error($"The shader '{shader.Name}' does not compile");
        // GpuResources falls back on Lit when another shader fails. Lit has nothing to fall back
        // on, and returning null for it would make that fallback call itself without end.
        return shader != Shader.Lit ? null : throw new NotSupportedException("The graphics driver cannot run the game's shaders");
    }

    public void SetView(in Matrix4x4 viewProjection, DrawPlan? view)
    {
        Rlgl.SetUniformMatrix(toClip, viewProjection);
        Set(time, new Vector4(Time.Now), ShaderUniformDataType.Float);
        // Without a plan the ambient light is one and no sun or lamp adds to it, so colours come
        // out as painted.
        Set(ambient, view?.Ambient.ToVector() ?? Vector4.One);

        var directions = stackalloc Vector4[DrawPlan.MostLights];
        var colours = stackalloc Vector4[DrawPlan.MostLights];
        // With a null view the comparison is false and the loop does not run. The vertex shader
        // adds its suns without a count, so the whole array is sent and unused entries must be
        // zero to give no light.
        for (var i = 0; i < view?.Lights.Length; i++)
        {
            // Negated to point from the surface to the sun, as the dot product with the normal
            // expects.
            directions[i] = new Vector4(-view.Lights[i].Transform.Forward, 0);
            colours[i] = view.Lights[i].Color.ToVector() * view.Lights[i].Intensity;
        }
        Rlgl.SetUniform(towardLight, directions, (int)ShaderUniformDataType.Vec4, DrawPlan.MostLights);
        Rlgl.SetUniform(lightColour, colours, (int)ShaderUniformDataType.Vec4, DrawPlan.MostLights);
        SetLamps(view);
        // Only the first light can carry a cookie, as the shader applies it to sun 0 alone.
        SetCookie(view is { Lights: [{ Cookie: not null } sun, ..] } ? sun : null);

        if (view?.Shadow is { } shadow)
        {
            Rlgl.SetUniformMatrix(toShadow, shadow.ToClip);
            Set(shadowTexel, new Vector4(shadow.Texel), ShaderUniformDataType.Float);
            // The shadow belongs to the first light. A strength of 0.5 leaves half its light in
            // the shade, and the clamp stops the shader from subtracting more light than there is.
            Set(shadowStrength, new Vector4(Maths.Clamp01(view.Lights[0].ShadowStrength)), ShaderUniformDataType.Float);
        }
    }

    private void SetLamps(DrawPlan? view)
    {
        var lamps = view is null ? default : view.Lamps;
        var places = stackalloc Vector4[DrawPlan.MostLamps];
        var colours = stackalloc Vector4[DrawPlan.MostLamps];
        for (var i = 0; i < lamps.Length; i++)
        {
            // The inverse range spares the shader a division, and the floor avoids dividing by
            // zero here. Range 4 gives 0.25, so at distance 2 the reach is 1 - 4 * 0.0625 = 0.75,
            // which is then squared.
            places[i] = new Vector4(lamps[i].Transform.Position, 1 / MathF.Max(lamps[i].Range, 1e-3f));
            colours[i] = lamps[i].Color.ToVector() * lamps[i].Intensity;
        }
        Rlgl.SetUniform(lampPlace, places, (int)ShaderUniformDataType.Vec4, DrawPlan.MostLamps);
        Rlgl.SetUniform(lampColour, colours, (int)ShaderUniformDataType.Vec4, DrawPlan.MostLamps);
        // The shader lights the first perPixel lamps at each pixel and the rest at each vertex, so
        // the order of the plan's lamps decides which get the finer light.
        var (count, perPixel) = (lamps.Length, view?.PixelLamps ?? 0);
        Rlgl.SetUniform(lampCount, &count, (int)ShaderUniformDataType.Int, 1);
        Rlgl.SetUniform(pixelLamps, &perPixel, (int)ShaderUniformDataType.Int, 1);
    }

    /// <summary>The cookie lies square to the sun and moves with its object, as a stencil carried in front of it would.</summary>
    private void SetCookie(Light? sun)
    {
        if (sun is null)
        {
            Set(cookieAcross, Vector4.Zero);
            return;
        }
        var (size, at) = (MathF.Max(sun.CookieSize, 1e-3f), sun.Transform.Position);
        var (across, up) = (sun.Transform.Right / size, sun.Transform.Up / size);
        // The w term moves the origin to the sun's object, where the cookie coordinate is 0. With
        // size 10, a point 5 units to the right gets 0.5.
        Set(cookieAcross, new Vector4(across, -Vector3.Dot(at, across)));
        Set(cookieUp, new Vector4(up, -Vector3.Dot(at, up)));
    }

    public void SetMaterial(Material material, ShaderValues? overrides)
    {
        Set(tint, material.Find(ShaderProperty.Color, overrides)?.Vector ?? Vector4.One);
        // The shader multiplies by xy and adds zw, so scale 2 with offset 0.5 takes coordinate
        // 0.25 to 1.
        Set(tiling, new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        foreach (var (name, location, fallback) in values)
        {
            // The type comes from the default, as does the declaration in ShaderSource; the two
            // must agree or OpenGL rejects the value. A float takes only the vector's first
            // component.
            var type = fallback.IsNumber ? ShaderUniformDataType.Float : ShaderUniformDataType.Vec4;
            Set(location, (material.Find(name, overrides) ?? fallback).Vector, type);
        }
    }

    public void SetPose(in Matrix4x4 matrix) => Rlgl.SetUniformMatrix(pose, matrix);

    private static void Set(int location, Vector4 value, ShaderUniformDataType type = ShaderUniformDataType.Vec4) =>
        Rlgl.SetUniform(location, &value, (int)type, 1);
}
