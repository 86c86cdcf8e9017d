using Raylib_cs;

namespace Skolvar.Desktop;

/// <summary>The texture unit at which every shader finds each of its samplers.</summary>
enum Sampler
{
    Picture,
    Decal,
    Shadow,
    Lamps,
    Noise,
}

/// <summary>
/// A program from <c>data/shaders</c>. One file holds both stages, and is compiled after "common.glsl".
/// What changes from call to call goes in its one uniform, <c>vec4 call[]</c>.
/// </summary>
sealed unsafe class Shader
{
    readonly int program;
    readonly int call;

    // Whether a program has been made since the driver's compiler was last let go.
    static bool compiled;

    /// <summary>
    /// Lets the driver free what it keeps only for compiling, its library of built-in functions above all: some
    /// megabytes, which would otherwise stay for the run. Programs are made the first time that they are wanted, so
    /// this is called between frames; one that is wanted later brings the compiler back.
    /// </summary>
    /// <returns>Whether it was let go now.</returns>
    public static bool ReleaseCompiler()
    {
        if (!compiled)
            return false;
        compiled = false;
        Gl.ReleaseShaderCompiler();
        return true;
    }

    public Shader(string name, params IEnumerable<string> switches)
    {
        var source =
            string.Concat(switches.Select(each => $"#define {each}\n"))
            + Shipped.ReadText("shaders/common.glsl")
            + Shipped.ReadText($"shaders/{name}.glsl");
        var shader = Raylib.LoadShaderFromMemory($"#version 330\n#define VERTEX\n{source}", $"#version 330\n{source}");
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shader \"{name}\" does not compile; see the log.");

        program = (int)shader.Id;
        compiled = true;
        call = Raylib.GetShaderLocation(shader, "call");
        Use();
        foreach (var sampler in Enum.GetValues<Sampler>())
            Gl.Uniform1i(Raylib.GetShaderLocation(shader, $"{sampler}Map"), (int)sampler);
        fixed (byte* block = "View"u8)
            if (Gl.GetUniformBlockIndex(program, block) is >= 0 and var index)
                Gl.UniformBlockBinding(program, index, 0);
    }

    public void Use() => Gl.UseProgram(program);

    /// <summary>Sets <c>call[]</c> from a struct made of whole <c>Vector4</c>s.</summary>
    public void Set<T>(T values)
        where T : unmanaged => Gl.Uniform4fv(call, sizeof(T) / sizeof(Vector4), &values);
}
