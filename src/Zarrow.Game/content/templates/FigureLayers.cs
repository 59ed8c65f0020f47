using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Content.Templates;

/// <summary>
/// Keeps the pictures of a figure layered round its main picture: whenever the main picture's drawing order
/// changes (the spawner gives each enemy of a row its own), every other picture follows at its fixed offset,
/// so arms, shields and sparks stay in front of or behind their own body and never cut into a neighbour.
/// </summary>
public sealed class FigureLayers : Component
{
    public Renderer? main;

    /// <summary>The figure's other pictures, each drawn at the main order plus its entry in <see cref="offsets"/>.</summary>
    public Renderer[] layers = [];

    public int[] offsets = [];

    private int appliedOrder = int.MinValue;

    protected override void OnActivate() => Apply();

    // After every update, so an order set by a spawn this frame is followed before the frame is drawn.
    protected override void OnLateUpdate() => Apply();

    private void Apply()
    {
        if (main is null || main.SortingOrder == appliedOrder)
        {
            return;
        }

        appliedOrder = main.SortingOrder;
        var count = Math.Min(layers.Length, offsets.Length);
        for (var i = 0; i < count; i++)
        {
            layers[i].SortingOrder = appliedOrder + offsets[i];
        }
    }
}
