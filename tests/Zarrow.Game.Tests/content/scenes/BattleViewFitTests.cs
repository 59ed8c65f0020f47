/*
 * Checks how the battle camera, the backdrop and the interface adapt to the window's shape. Most
 * of the tests size the window of a headless run, step it so that the scene settles, and compare
 * world or screen edges. The view shift is tested as pure arithmetic, without a scene. The field
 * must fit whole, so one axis is tight and the other has spare room that is divided unevenly.
 */
using System.Numerics;
using Zarrow.Game.Content.Scenes;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.UI;
using static Zarrow.Game.Content.Scenes.GamePlaySceneLayout;

namespace Zarrow.Game.Tests.Content.Scenes;

public sealed class BattleViewFitTests
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(720, 1280)]
    [InlineData(1000, 1000)]
    [InlineData(3840, 600)]
    public void TheView_ShowsTheWholeFieldInAnyWindowShape(int width, int height)
    {
        using var run = new GamePlayRun();
        run.SizeScreen(width, height);
        run.Step(60);

        // The camera trails the rolling platform a little; the field is placed where the camera is heading.
        var camera = Camera.Main!;
        var platform = run.Scene.Find(GamePlayScene.PLATFORM_NAME)!.Transform.Position;
        // Taking the offset away gives the point the camera is following, which may trail the
        // platform by up to half a unit.
        var followed = camera.Position - camera.GetComponent<CameraFollow>()!.offset;
        Assert.InRange(platform.X - followed.X, 0f, 0.5f);
        var field = new Vector2(followed.X + CameraOffset.X, platform.Y + CameraOffset.Y);
        var view = new Vector2(camera.Position.X, camera.Position.Y);
        var halfView = camera.ViewSize * 0.5f;
        var halfField = FieldSize * 0.5f;
        // The camera also sways vertically, so the top and bottom checks allow for that plus
        // rounding.
        var sway = CAMERA_SWAY + 0.01f;

        Assert.InRange(view.X - halfView.X, float.NegativeInfinity, field.X - halfField.X + 0.01f);
        // The right edge may pass the field by no more than the lead; any further spare width has
        // to appear on the left.
        Assert.InRange(view.X + halfView.X, field.X + halfField.X - 0.01f, field.X + halfField.X + VIEW_RIGHT_LEAD + 0.01f);
        Assert.InRange(view.Y - halfView.Y, float.NegativeInfinity, field.Y - halfField.Y + sway);
        Assert.InRange(view.Y + halfView.Y, field.Y + halfField.Y - sway, float.PositiveInfinity);
        Assert.True(halfView.X >= halfField.X - 0.01f && halfView.Y >= halfField.Y - 0.01f, "The view is never closer than the field.");
        // At least one axis must match the field exactly, otherwise the view would be zoomed out
        // further than needed.
        Assert.True(MathF.Abs(halfView.X - halfField.X) < 0.01f || MathF.Abs(halfView.Y - halfField.Y) < 0.01f, "The field fills the view one way.");
    }

    // Field 17.78 x 11: a wide window looks at most 0.8 past the right edge and puts the rest behind the castle;
    // a tall one puts 15 % of its extra height under the field and the rest above it.
    [Theory]
    [InlineData(1920, 1080, -0.089f, 0f)]
    [InlineData(2560, 1080, -3.348f, 0f)]
    [InlineData(5760, 1080, -19.643f, 0f)]
    [InlineData(1024, 768, 0f, 0.817f)]
    [InlineData(720, 1280, 0f, 7.213f)]
    [InlineData(1778, 1100, 0f, 0f)]
    public void TheViewShift_SplitsTheSpareWidthAndHeight(int width, int height, float expectedX, float expectedY)
    {
        // The half height is whichever is larger, the field's own 5.5 or what its half width
        // needs. At 2560 x 1080 that is 5.5, giving a half width of 13.04; at 1024 x 768 the width
        // decides and the half height is 6.67.
        var halfHeight = BattleViewFit.HalfHeightFor(FieldSize, width, height);
        var halfView = new Vector2(halfHeight * width / height, halfHeight);

        // At 2560 x 1080 the spare half width is 13.04 - 8.89 = 4.15; keeping 0.8 on the right
        // moves the view by -3.35. At 1024 x 768 the spare half height is 1.17, and 15 % of the
        // full 2.33 stays below, so the view rises by 1.17 - 0.35 = 0.82.
        var shift = BattleViewFit.ViewShift(FieldSize, halfView, VIEW_RIGHT_LEAD, VIEW_GROUND_SHARE);

        Assert.Equal(expectedX, shift.X, 0.01f);
        Assert.Equal(expectedY, shift.Y, 0.01f);
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 1080)]
    [InlineData(5760, 1080)]
    public void TheBackdropAndItsFills_CoverTheWholeView(int width, int height)
    {
        using var run = new GamePlayRun(level: 3);
        run.SizeScreen(width, height);
        run.Step(60);

        var camera = Camera.Main!;
        var scroller = run.Scene.Find("Backdrop")!.GetComponent<BackdropScroller>()!;
        var top = camera.Position.Y + camera.ViewSize.Y * 0.5f;
        var bottom = camera.Position.Y - camera.ViewSize.Y * 0.5f;
        var backdrop = scroller.tiles[0].Picture!.Name;
        // The fills must belong to the same backdrop as the tiles, or their colours would not
        // continue it.
        Assert.Equal($"{backdrop}.sky", scroller.skyFill!.Picture!.Name);
        Assert.Equal($"{backdrop}.ground", scroller.groundFill!.Picture!.Name);
        // The sky fill is measured upward from its position by its Y scale, and the ground fill
        // downward in the same way.
        Assert.True(scroller.skyFill.Transform.Position.Y + scroller.skyFill.Transform.LocalScale.Y >= top);
        Assert.True(scroller.groundFill.Transform.Position.Y - scroller.groundFill.Transform.LocalScale.Y <= bottom);
        Assert.True(scroller.skyFill.Transform.LocalScale.X >= camera.ViewSize.X);
        var tileWidth = scroller.tiles[0].Picture!.WorldSize.X * scroller.tiles[0].Transform.LossyScale.X;
        // Tile positions are centres, so half a tile is added beyond the outermost ones to get the
        // covered span.
        var left = scroller.tiles.Min(tile => tile.Transform.Position.X) - tileWidth * 0.5f;
        var right = scroller.tiles.Max(tile => tile.Transform.Position.X) + tileWidth * 0.5f;
        Assert.InRange(camera.Position.X - camera.ViewSize.X * 0.5f, left, float.PositiveInfinity);
        Assert.InRange(camera.Position.X + camera.ViewSize.X * 0.5f, float.NegativeInfinity, right);
    }

    [Theory]
    [InlineData(2560, 1080)]
    [InlineData(720, 1280)]
    public void TheBattleScreen_IsAnchoredToTheWindowsEdges(int width, int height)
    {
        using var run = new GamePlayRun();
        run.SizeScreen(width, height);
        run.Step(2);

        var screen = run.Scene.Find(GamePlaySceneInterface.SCREEN_NAME)!;
        var canvas = screen.GetComponent<Canvas>()!;
        var pause = GamePlayRun.ButtonAt(screen, GamePlaySceneInterface.PAUSE_BUTTON_NAME).GetComponent<RectLayout>()!.Rect;
        // Max is the button's top right corner; in pixels it must lie in the last tenth of the
        // window both ways.
        var topRight = canvas.Scaler.CanvasToScreen(pause.Max);
        Assert.InRange(topRight.X, width * 0.9f, width);
        Assert.InRange(topRight.Y, height * 0.9f, height);
        var boosts = screen.Transform.Find("Boost Covers")!.SceneObject.GetComponent<RectLayout>()!.Rect;
        Assert.InRange(canvas.Scaler.CanvasToScreen(boosts.Min).Y, 0f, height * 0.1f);
    }
}
