/*
 * Builds an OpenGL program from the shared vertex shader and a shader's fragment source, then
 * feeds it at each draw. The constructor compiles, links, looks up the fixed uniforms and lists
 * the active ones whose names start with an underscore as properties. Use binds the program first,
 * since uniforms are set on the program in use, then sets the matrices, the time and each property
 * from the draw, the material, the view's globals or a fallback. GlDevice keeps one instance per
 * shader, so uniform values outlast a draw.
 */
using Kelda.Engine.Rendering;
using Silk.NET.OpenGL;
using Shader = Kelda.Engine.Rendering.Shader;
using Texture = Kelda.Engine.Rendering.Texture;

namespace Kelda.Desktop.OpenGL;

/// <summary>A linked shader, and how a material's properties reach its uniforms.</summary>
sealed unsafe class GlProgram : GlObject
{
    readonly List<Property> properties = [];
    readonly uint program;
    /// <summary>
    /// A location is -1 when the linked program does not use the uniform, and OpenGL ignores a
    /// value set there.
    /// </summary>
    readonly int localToClip, localToView, normalToView, sky, time;

    public GlProgram(GlDevice device, Shader shader) : base(device)
    {
        // Must come before the Compile calls, which attach their stages to it.
        program = Gl.CreateProgram();
        var vertex = Compile(ShaderType.VertexShader, BuiltIn("Standard.vert"), shader);
        var fragment = Compile(
            ShaderType.FragmentShader, BuiltIn("Prelude.glsl") + (shader.Source ?? BuiltIn(shader.Name + ".frag")), shader);
        Gl.LinkProgram(program);
        // Marked for deletion already, the stages and what the driver keeps of them are freed once they are detached.
        Gl.DetachShader(program, vertex);
        Gl.DetachShader(program, fragment);
        if (Gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader '{shader.Name}' does not link: {Gl.GetProgramInfoLog(program)}");

        localToClip = Gl.GetUniformLocation(program, "uLocalToClip");
        localToView = Gl.GetUniformLocation(program, "uLocalToView");
        normalToView = Gl.GetUniformLocation(program, "uNormalToView");
        sky = Gl.GetUniformLocation(program, "uSky");
        time = Gl.GetUniformLocation(program, "uTime");
        FindProperties();
    }

    /// <summary>
    /// Asks about active uniforms, so a property that is declared but has no effect on the result
    /// may be reported as unused.
    /// </summary>
    public bool Uses(string name) => properties.Exists(property => property.Name == name);

    public bool ReadsTime => time >= 0;

    public void Use(in View view, in Matrix4x4 localToWorld, Material material, Texture? mainTexture)
    {
        Gl.UseProgram(program);
        // Matrices apply from left to right: local to world first, then world to clip.
        SetMatrix(localToClip, localToWorld * view.WorldToClip);
        // A shader that reads neither matrix is spared the inversion in SetLighting.
        if (localToView >= 0 || normalToView >= 0)
            SetLighting(view, localToWorld);
        if (time >= 0)
            Gl.Uniform1(time, Time.Now);

        // Samplers take units 0, 1, 2 and so on in the order of the list; other properties take
        // none.
        var unit = 0;
        foreach (var property in properties)
        {
            if (property.Type == UniformType.Sampler2D)
            {
                Device.BindTexture(unit, TextureFor(property.Name, mainTexture, material, view.Globals));
                Gl.Uniform1(property.Location, unit++);
            }
            else
            {
                // The program still holds what the last material set, so a value this material
                // lacks must be put back to its initial one.
                SetValue(property, material.TryGetVector(property.Name, out var value) ? value : property.Initial);
            }
        }
    }

    protected override void Delete() => Gl.DeleteProgram(program);

    static string BuiltIn(string file)
    {
        using var reader = new StreamReader(typeof(GlProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"There is no built-in shader '{file}'."));
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The draw's own texture counts only for _MainTex, and goes before the material's and the
    /// globals'. White stands in only if no main texture was passed at all; one that was passed but
    /// that OrNull turns into null leads to Empty when nothing else is found.
    /// </summary>
    static Texture TextureFor(string name, Texture? mainTexture, Material material, Material globals) =>
        (name == "_MainTex" ? mainTexture.OrNull() : null) ?? material.GetTexture(name) ?? globals.GetTexture(name)
        ?? (name is "_MainTex" or "_BaseMap" && mainTexture is null ? Texture2D.White : Texture2D.Empty);

    uint Compile(ShaderType stage, string source, Shader shader)
    {
        var compiled = Gl.CreateShader(stage);
        Gl.ShaderSource(compiled, source);
        Gl.CompileShader(compiled);
        if (Gl.GetShader(compiled, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader '{shader.Name}' does not compile: {Gl.GetShaderInfoLog(compiled)}");
        Gl.AttachShader(program, compiled);
        // An attached shader is only marked for deletion, so it can still be linked.
        Gl.DeleteShader(compiled);
        return compiled;
    }

    void FindProperties()
    {
        for (uint i = 0, count = (uint)Gl.GetProgram(program, ProgramPropertyARB.ActiveUniforms); i < count; i++)
        {
            var name = Gl.GetActiveUniform(program, i, out _, out var type);
            if (!name.StartsWith('_'))
                continue;
            // Fails when the program is built, because SetValue would treat any other type as a
            // four-part vector.
            if (type is not (UniformType.Sampler2D or UniformType.Float or UniformType.FloatVec2
                or UniformType.FloatVec3 or UniformType.FloatVec4))
                throw new NotSupportedException($"The property {name} is not a texture, a float or a vector.");
            var location = Gl.GetUniformLocation(program, name);
            var initial = Vector4.Zero;
            // Reads the initialiser from the shader's source, so it must run before the first Use
            // overwrites it. A float that starts at 0.5 gives (0.5, 0, 0, 0).
            Gl.GetUniform(program, location, (float*)&initial);
            properties.Add(new Property(name, type, location, initial));
        }
    }

    void SetLighting(in View view, in Matrix4x4 localToWorld)
    {
        var toView = Quaternion.Conjugate(view.Rotation);
        var placement = localToWorld * Matrix4x4.CreateTranslation(-view.Eye) * Matrix4x4.CreateFromQuaternion(toView);
        SetMatrix(localToView, placement);
        // The inverse transpose keeps normals perpendicular to stretched surfaces: scaling x by 2
        // turns the normal (1, 1, 0) into (0.5, 1, 0). A placement with no inverse, such as one
        // scaled to zero, is used as it is.
        SetMatrix(normalToView, Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement);

        // Halfway between the world's up and the picture's, so that a view straight down still has a lighter top.
        Gl.Uniform3(sky, (toView * Vector3.Up + Vector3.Up).Normalized);
    }

    /// <summary>
    /// The matrix is passed by value so that its address can be taken without pinning.
    /// </summary>
    void SetMatrix(int location, Matrix4x4 matrix) => Gl.UniformMatrix4(location, 1, false, (float*)&matrix);

    void SetValue(Property property, Vector4 value)
    {
        switch (property.Type)
        {
            case UniformType.Float: Gl.Uniform1(property.Location, value.X); break;
            case UniformType.FloatVec2: Gl.Uniform2(property.Location, value.X, value.Y); break;
            case UniformType.FloatVec3: Gl.Uniform3(property.Location, value.X, value.Y, value.Z); break;
            default: Gl.Uniform4(property.Location, value); break;
        }
    }

    readonly record struct Property(string Name, UniformType Type, int Location, Vector4 Initial);
}
