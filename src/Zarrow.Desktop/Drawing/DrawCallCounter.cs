using Raylib_cs;

namespace Zarrow.Desktop.Drawing;

/// <summary>
/// Predicts the GPU draw calls of a frame the way the batching layer issues them: a new call
/// whenever the texture or primitive kind changes, and after every flush (shader change, full
/// vertex buffer). The backend's renderers report each primitive here.
/// </summary>
public sealed class DrawCallCounter
{
    private uint currentTexture = uint.MaxValue;
    private DrawMode currentMode;

    public int DrawCalls { get; private set; }

    public int Flushes { get; private set; }

    public int TextureSwitches { get; private set; }

    public int ShaderSwitches { get; private set; }

    public int Quads { get; private set; }

    /// <summary>Call at the start of each frame.</summary>
    public void Reset()
    {
        DrawCalls = 0;
        Flushes = 0;
        TextureSwitches = 0;
        ShaderSwitches = 0;
        Quads = 0;
        currentTexture = uint.MaxValue;
    }

    /// <summary>Records <paramref name="quadCount"/> primitives of <paramref name="mode"/> sampling <paramref name="textureId"/>.</summary>
    public void Primitive(uint textureId, DrawMode mode, int quadCount = 1)
    {
        if (mode == DrawMode.Quads)
        {
            Quads += quadCount;
        }

        if (textureId == currentTexture && mode == currentMode)
        {
            return;
        }

        if (textureId != currentTexture && currentTexture != uint.MaxValue)
        {
            TextureSwitches++;
        }

        currentTexture = textureId;
        currentMode = mode;
        DrawCalls++;
    }

    /// <summary>The batch was drawn and emptied: the next primitive starts a new call.</summary>
    public void Flush()
    {
        Flushes++;
        currentTexture = uint.MaxValue;
    }

    public void ShaderSwitch()
    {
        ShaderSwitches++;
        Flush();
    }

    public override string ToString() =>
        $"draw calls {DrawCalls}, flushes {Flushes}, texture switches {TextureSwitches}, shader switches {ShaderSwitches}, quads {Quads}";
}
