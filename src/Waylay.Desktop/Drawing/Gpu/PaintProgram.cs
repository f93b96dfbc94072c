/*
 * Compiles one fragment shader against the shared vertex shader, and hands it a run's effect
 * values just before TriangleSender draws that run.
 */
using Raylib_cs;

namespace Waylay.Desktop;

sealed unsafe class PaintProgram : IDisposable
{
    readonly Raylib_cs.Shader shader;
    readonly int effectColor, settings, cell;

    public PaintProgram(string name, string fragment)
    {
        shader = Raylib.LoadShaderFromMemory(ShaderCode.Vertex, fragment);
        // On failure raylib hands back its default shader, so its id gives the failure away.
        if (shader.Id == Rlgl.GetShaderIdDefault()) throw new InvalidOperationException($"The {name} shader does not compile.");
        // The field names double as uniform names, so they must match those in ShaderCode.
        effectColor = Raylib.GetShaderLocation(shader, nameof(effectColor));
        settings = Raylib.GetShaderLocation(shader, nameof(settings));
        cell = Raylib.GetShaderLocation(shader, nameof(cell));
    }

    public void Use(in PaintState state)
    {
        Rlgl.EnableShader(shader.Id);
        Set(effectColor, state.EffectColor);
        Set(settings, state.Settings);
        Set(cell, state.Cell);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    static void Set(int location, Vector4 value)
    {
        // A uniform that the shader does not use has location -1 and is skipped.
        if (location >= 0) Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec4, 1);
    }
}
