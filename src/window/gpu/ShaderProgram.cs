/*
 * Builds a program from two embedded resources, optionally with one symbol defined in both, and
 * sets its uniforms by name. Call Use before Set, because values go to the program in use.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Window;

/// <summary>
/// Two files of the <c>shaders</c> folder, linked. Every uniform is a <c>vec4</c> or an array of them.
/// </summary>
internal sealed unsafe class ShaderProgram(string vertexFile, string fragmentFile, string? define = null)
{
    private readonly Shader _shader = Raylib.LoadShaderFromMemory(Read(vertexFile, define), Read(fragmentFile, define));
    private readonly Dictionary<string, int> _locations = [];

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string uniform, params ReadOnlySpan<Vector4> values)
    {
        // The reference points into the dictionary, so assigning it stores the location and later
        // calls skip the lookup by name.
        ref int location = ref CollectionsMarshal.GetValueRefOrAddDefault(_locations, uniform, out bool known);
        if (!known)
            location = Raylib.GetShaderLocation(_shader, uniform);

        fixed (Vector4* first = values)
            Rlgl.SetUniform(location, first, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    private static string Read(string file, string? define)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // GLSL wants its version directive ahead of other code, so the first line stays on top and
        // the define follows it.
        string? version = reader.ReadLine();
        return $"{version}\n{(define is null ? "" : $"#define {define}")}\n{reader.ReadToEnd()}";
    }
}
