/*
 * Checks how a line stores its points, places them in the world and varies width and colour along
 * its length. The tests share one line, made on an object of its own runtime and new for each
 * test. They set points or a count first, then read back positions or values at a fraction of the
 * line.
 */
using System.Numerics;
using Zarrow.Platform.Core;
using Zarrow.Platform.Rendering;

namespace Zarrow.Platform.Tests.Rendering;

public class LineRendererTests
{
    private readonly LineRenderer line = new Runtime(new RuntimeOptions { RandomSeed = 1 })
        .ActiveScene.CreateObject("line").AddComponent<LineRenderer>();

    [Fact]
    public void ChangingThePointCount_KeepsTheFirstPointsAndClearsNewOnes()
    {
        line.SetPositions([new Vector3(1f, 0f, 0f), new Vector3(2f, 0f, 0f), new Vector3(3f, 0f, 0f)]);

        // Shrinking to 1 must forget the second and third points; otherwise growing again would
        // bring (2, 0, 0) back at index 1.
        line.PositionCount = 1;
        line.PositionCount = 30;

        Assert.Equal(new Vector3(1f, 0f, 0f), line.GetPosition(0));
        Assert.Equal(Vector3.Zero, line.GetPosition(1));
        Assert.Equal(Vector3.Zero, line.GetPosition(29));
    }

    [Fact]
    public void PointsOutsideTheCount_AreIgnored()
    {
        line.PositionCount = 2;

        line.SetPosition(2, Vector3.One);
        line.SetPosition(-1, Vector3.One);

        Assert.Equal(2, line.PositionCount);
        Assert.Equal(Vector3.Zero, line.GetPosition(2));
    }

    [Fact]
    public void LocalPoints_MoveWithTheObject()
    {
        line.UseWorldSpace = false;
        line.Transform.Position = new Vector3(5f, 1f, 0f);
        line.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        line.SetPositions([Vector3.Zero, new Vector3(1f, 0f, 0f)]);

        // The scale applies before the offset: x = 1 * 2 + 5 = 7.
        Assert.Equal(new Vector3(7f, 1f, 0f), line.GetWorldPosition(1));
    }

    [Fact]
    public void WidthAndColour_RunFromTheFirstPointToTheLast()
    {
        line.PositionCount = 5;
        line.StartWidth = 1f;
        line.EndWidth = 0f;
        line.ColorGradient = Gradient.Between(Color.White, Color.White.WithAlpha(0f));

        // Five points make four steps, so point 1 lies at 1/4, where the width is 0.75, and point
        // 3 at 3/4, where alpha is 0.25.
        Assert.Equal(0.75f, line.GetWidth(line.FractionOf(1)));
        Assert.Equal(0.25f, line.GetColor(line.FractionOf(3)).A, 0.0001f);
    }
}
