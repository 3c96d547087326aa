/*
 * Builds an OpenGL program from two embedded shader files and sets its uniforms. The first Use
 * compiles and links, points the samplers at their texture slots and leaves the program in use;
 * later calls only select it. Call Use before any Set, since the values go to the current program
 * while the locations come from this one.
 */
using System.Text.RegularExpressions;

namespace Marrowgate.Desktop;

/// <summary>
/// A pair of the files in <c>shaders/</c>, linked on first use. Each of the defines is a name, or a name and a value.
/// The setters act on the program in use.
/// </summary>
internal sealed partial class ShaderProgram(string vertexFile, string fragmentFile, params string[] defines)
{
    private readonly uint handle = Gl.CreateProgram();
    private readonly Dictionary<string, int> locations = [];
    private bool isLinked;

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include { get; }

    public void Use()
    {
        if (isLinked) Gl.UseProgram(handle);
        else Link();
    }

    public void Set(string name, int value) => Gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => Gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => Gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector4 value) => Gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => Gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Sent untransposed: OpenGL reads the rows of the matrix as columns, so matrix times vector in
    /// the shader equals vector times matrix here.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // Replaces each include with that file's text, itself expanded the same way, so files must
        // not include each other in a circle.
        return Include.Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    /// <summary>
    /// Remembers -1 for a name the program lacks too; OpenGL ignores values set there.
    /// </summary>
    private int Locate(string name) =>
        locations.TryGetValue(name, out int known) ? known : locations[name] = Gl.GetUniformLocation(handle, name);

    private void Link()
    {
        // The version has to come before everything else in the source, so the defines follow it
        // and the file comes last.
        string header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Compile(ShaderType.VertexShader, vertexFile, header);
        Compile(ShaderType.FragmentShader, fragmentFile, header);
        Gl.LinkProgram(handle);
        if (Gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new DisplayException($"{vertexFile} and {fragmentFile} do not link: {Gl.GetProgramInfoLog(handle)}");
        }

        // Set before Use, which would otherwise call Link again without end.
        isLinked = true;
        Use();
        foreach (var slot in Enum.GetValues<TextureSlot>())
        {
            string name = slot.ToString();
            // The sampler is named after the slot with a small first letter: Picture sets picture
            // to its slot number.
            Set(char.ToLowerInvariant(name[0]) + name[1..], (int)slot);
        }
        uint block = Gl.GetUniformBlockIndex(handle, "Frame");
        // The largest uint is OpenGL's answer for a program without such a block.
        if (block != uint.MaxValue) Gl.UniformBlockBinding(handle, block, 0);
    }

    private void Compile(ShaderType type, string file, string header)
    {
        uint shader = Gl.CreateShader(type);
        Gl.ShaderSource(shader, header + Read(file));
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new DisplayException($"{file} does not compile: {Gl.GetShaderInfoLog(shader)}");
        }
        Gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        Gl.DeleteShader(shader);
    }
}
