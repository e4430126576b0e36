/*
 * Builds a program by compiling one embedded GLSL text twice, with VERTEX defined only for the
 * vertex stage and the switches defined for both. Set writes to whichever program is in use, so
 * Use must come first; AssignSlot calls it itself and leaves this program in use.
 */
using Raylib_cs;

namespace Hollowgate.Desktop.Gpu;

/// <summary>One variant of a shader from the Shaders folder, whose two stages share a file.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly uint id;

    public ShaderProgram(string name, params string[] switches)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name + ".glsl")!);
        // The switches TEXTURED and DEEP become two #define lines. The #version line is added in
        // front afterwards, since GLSL wants it before them.
        string source = string.Concat(switches.Select(symbol => $"#define {symbol}\n")) + reader.ReadToEnd();
        using var vertex = new Utf8Buffer("#version 330\n#define VERTEX\n" + source);
        using var fragment = new Utf8Buffer("#version 330\n" + source);
        id = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        // Rlgl can answer a failed compilation with its default shader, so that id counts as
        // failure too.
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver refused the {name} shader ({string.Join(", ", switches)}).");
    }

    /// <summary>
    /// Gives -1 for a uniform the linked program doesn't use; OpenGL ignores writes there.
    /// </summary>
    public int Locate(string uniform)
    {
        using var name = new Utf8Buffer(uniform);
        return Rlgl.GetLocationUniform(id, name.AsPointer());
    }

    public void Use() => Rlgl.EnableShader(id);

    public void AssignSlot(string sampler, int textureSlot)
    {
        Use();
        Rlgl.SetUniform(Locate(sampler), &textureSlot, (int)ShaderUniformDataType.Int, 1);
    }

    /// <summary>Sets a uniform of the program in use. Ours are vec4s or arrays of them; a matrix is four.</summary>
    public static void Set<T>(int location, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        // The count is in vec4s: a 64-byte matrix gives 64 / 16 = 4.
        fixed (T* first = values)
            Rlgl.SetUniform(location, first, (int)ShaderUniformDataType.Vec4, values.Length * sizeof(T) / sizeof(Vector4));
    }

    public static void Set<T>(int location, in T value)
        where T : unmanaged => Set(location, new ReadOnlySpan<T>(in value));

    public void Dispose() => Rlgl.UnloadShaderProgram(id);
}
