namespace Marrowgate.Desktop;

/// <summary>A shader that differs between quality levels. Each variant is compiled on first use.</summary>
internal sealed class ShaderVariants(string vertexFile, string fragmentFile, params string[] defines)
{
    private readonly Dictionary<QualityProfile, ShaderProgram> programs = [];

    public ShaderProgram Use(QualityProfile quality)
    {
        if (!programs.TryGetValue(quality, out var program))
        {
            programs[quality] = program = new(vertexFile, fragmentFile, [.. defines, .. quality.Defines]);
        }
        program.Use();
        return program;
    }
}
