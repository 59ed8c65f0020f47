/*
 * Builds the gallery scene in one pass. The world comes first, because the GalleryMotion made with
 * its camera is later handed the interface parts that move. The panels are then laid on one canvas
 * at fixed coordinates of a 1920 by 1080 layout, and the pager's Setup comes last, when pictures,
 * cells and page label exist. The world's sprites are placed to show inside the World panel, so
 * BuildWorld and BuildWorldLabels must change together.
 */
using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// The art and interface check: every picture of the run's picture library in pages, the fonts at several
/// sizes with rich text, every control in each state, and the world's sprites, lines, trails and particles.
/// The pictures are the game's, or those of a <see cref="PictureLibrary"/> the run holds in its assets.
/// </summary>
public static class GalleryScene
{
    public const string Name = SceneNames.Gallery;
    /// <summary>
    /// Columns times Rows gives 14 cells, and the pager takes its page size from that number of
    /// cells.
    /// </summary>
    public const int Columns = 7;
    public const int Rows = 2;

    /// <summary>
    /// Seven cells and six gaps take 7 * 158 + 6 * 11 = 1172 units, which with a margin of 24 at
    /// both sides fills the 1220 wide panel exactly. Changing a size or the column count means
    /// working this out again.
    /// </summary>
    private const float CellWidth = 158f;
    private const float CellHeight = 212f;
    private const float CellGap = 11f;

    public static void Build(Scene scene)
    {
        BuildWorld(scene, out var motion);
        var canvasObject = scene.CreateObject("Canvas");
        canvasObject.AddComponent<Canvas>();

        // Added before the header, whose buttons need its methods as listeners, although it has no
        // pictures or cells until Setup.
        var pager = canvasObject.AddComponent<GalleryPager>();
        BuildHeader(canvasObject, pager, out var pageLabel);
        var pictures = LibraryPictures(scene);
        var cells = BuildPictures(canvasObject, pictures.Count);
        BuildText(canvasObject);
        BuildControls(canvasObject, motion);
        BuildWorldLabels(canvasObject);
        // Setup shows page 0 at once, so it has to follow the builders that make the cells and the
        // label.
        pager.Setup(pictures, cells, pageLabel);
    }

    /// <summary>
    /// The library's pictures by name: a library the run holds itself, else the game's pictures; the placeholder
    /// alone when the library is empty.
    /// </summary>
    public static IReadOnlyList<Picture> LibraryPictures(Scene scene)
    {
        var library = Library(scene);
        if (library.Count == 0)
        {
            // The pager thus has a picture to show even for an empty library, and the count passed
            // on is 1, not 0.
            return [PictureLibrary.Fallback];
        }

        // Ordinal comparison goes by character codes, so the page order is the same under any
        // system language; capitals sort before small letters.
        return library.Pictures.OrderBy(picture => picture.Name, StringComparer.Ordinal).ToArray();
    }

    /// <summary>
    /// A library held directly in the assets wins. Only without one does GetOrAdd look up the
    /// game's pictures, creating them if they are absent, so asking again later in the build finds
    /// the same library.
    /// </summary>
    private static PictureLibrary Library(Scene scene) =>
        scene.Runtime.Assets.Get<PictureLibrary>() ?? scene.Runtime.Assets.GetOrAdd(GamePictures.Create).Library;

    private static void BuildHeader(SceneObject canvas, GalleryPager pager, out TextLabel pageLabel)
    {
        GalleryWidgets.Label(canvas, "Heading", "Zarrow <color=#FFCC4A>Gallery</color>", 40f, 996f, 520f, 70f, 54f,
            TextAlignment.Left, GalleryArt.Ink, bold: true);
        GalleryWidgets.Label(canvas, "Hint", "← → turn pages  ·  F11 full screen  ·  Esc quits",
            580f, 1004f, 660f, 40f, 22f, TextAlignment.Left, GalleryArt.Muted);
        // The text stays empty until Setup calls ShowPage, which writes the page number and count.
        pageLabel = GalleryWidgets.Label(canvas, "Page", string.Empty, 1270f, 1004f, 230f, 44f, 26f, TextAlignment.Right, GalleryArt.Ink);
        GalleryWidgets.Button(canvas, "← Previous", 1520f, 996f, 180f, 58f).OnClick.AddListener(pager.PreviousPage);
        GalleryWidgets.Button(canvas, "Next →", 1712f, 996f, 170f, 58f).OnClick.AddListener(pager.NextPage);
    }

    /// <summary>
    /// Builds the panel and its empty cells, row by row from the top left, which is the order in
    /// which the pager fills them. The pictures themselves are set later through GalleryCell.Show.
    /// </summary>
    private static List<GalleryCell> BuildPictures(SceneObject canvas, int pictureCount)
    {
        var panel = GalleryWidgets.Panel(canvas, "Pictures", 30f, 452f, 1220f, 528f);
        GalleryWidgets.Label(panel, "Count", pictureCount == 1 ? "1 picture" : $"{pictureCount} pictures", 600f, 476f, 596f, 40f, 22f,
            TextAlignment.Right, GalleryArt.Muted);
        // Asks the library again, because pictureCount is 1 both for a library of one picture and
        // for the placeholder standing in for an empty one.
        if (Library(panel.Scene).Count == 0)
        {
            GalleryWidgets.Label(panel, "Note", "The picture library is empty: the placeholder drawn for a missing picture is shown.",
                220f, 300f, 900f, 60f, 22f, TextAlignment.Left, GalleryArt.Muted);
        }

        var cells = new List<GalleryCell>();
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var x = 24f + column * (CellWidth + CellGap);
                // Positions count from the panel's bottom, so the top row has the larger y: row 0
                // lies at 528 - 64 - 212 = 252 and row 1 at 252 - 223 = 29. The 64 keeps the cells
                // clear of the panel's title.
                var y = 528f - 64f - (row + 1) * CellHeight - row * CellGap;
                var root = GalleryWidgets.Box(panel, $"Cell {row * Columns + column}", x, y, CellWidth, CellHeight);
                // The square tile takes the top 158 of the cell's 212 units; the 54 left below
                // hold the name and the size line.
                GalleryWidgets.Picture(root, "Tile", GalleryArt.Tile((int)CellWidth, (int)CellWidth), 0f, CellHeight - CellWidth,
                    CellWidth, CellWidth);
                // Inset by 10 on each side so that the tile shows as a border; the picture is null
                // until the pager fills the cell.
                var image = GalleryWidgets.Picture(root, "Picture", null, 10f, CellHeight - CellWidth + 10f, CellWidth - 20f, CellWidth - 20f);
                image.PreserveAspect = true;
                var name = GalleryWidgets.Label(root, "Name", string.Empty, 0f, 19f, CellWidth, 36f, 17f, TextAlignment.Center, GalleryArt.Ink);
                name.WordWrap = false;
                // With wrapping off, a long name stays on one line and its type may shrink from 17
                // to no less than 13 to fit the cell's width.
                name.AutoSize = true;
                name.MinFontSize = 13f;
                var size = GalleryWidgets.Label(root, "Size", string.Empty, 0f, 0f, CellWidth, 22f, 15f, TextAlignment.Center, GalleryArt.Muted);
                cells.Add(new GalleryCell(root, image, name, size));
            }
        }

        return cells;
    }

    private static void BuildText(SceneObject canvas)
    {
        var panel = GalleryWidgets.Panel(canvas, "Type", 1266f, 452f, 624f, 528f);
        string[] samples =
        [
            "16  The quick brown fox jumps over the lazy dog",
            "20  The quick brown fox jumps over the lazy dog",
            "26  Castle, catapult & archer",
            "34  Wave 3 of 15",
        ];
        float[] sizes = [16f, 20f, 26f, 34f];
        var y = 430f;
        for (var i = 0; i < samples.Length; i++)
        {
            // Moves down before drawing, because y is the bottom of the label's box. From 430 the
            // four samples land at 404, 374, 338 and 294, which leaves the bold line below, whose
            // top is at 286, free. A further sample would run into it.
            y -= sizes[i] + 10f;
            GalleryWidgets.Label(panel, $"Size {sizes[i]}", samples[i], 24f, y, 576f, sizes[i] + 6f, sizes[i], TextAlignment.Left, GalleryArt.Ink);
        }

        GalleryWidgets.Label(panel, "Bold", "<b>44 bold</b> and 44 regular", 24f, 234f, 576f, 52f, 44f, TextAlignment.Left, GalleryArt.Gold);
        GalleryWidgets.Label(panel, "Rich", "Rich text: <size=140%>big</size>, <b>bold</b>, <color=#FFCC4A>gold</color>, <color=#7CF29A>green</color>, <size=70%>small</size>",
            24f, 190f, 576f, 38f, 24f, TextAlignment.Left, GalleryArt.Ink);

        // The tile's object is the parent of the three labels, so their positions count from its
        // corner. They share the same left edge and a width of 280 - 2 * 12 = 256, which leaves
        // the alignment as the one thing that moves the text sideways.
        var box = GalleryWidgets.Picture(panel, "Alignment", GalleryArt.Tile(280, 150), 24f, 24f, 280f, 150f).SceneObject;
        GalleryWidgets.Label(box, "Left", "left", 12f, 104f, 256f, 32f, 22f, TextAlignment.Left, GalleryArt.Ink);
        GalleryWidgets.Label(box, "Center", "<b>centred</b>", 12f, 60f, 256f, 32f, 22f, TextAlignment.Center, GalleryArt.Ink);
        GalleryWidgets.Label(box, "Right", "right", 12f, 16f, 256f, 32f, 22f, TextAlignment.Right, GalleryArt.Ink);

        var wrapped = GalleryWidgets.Label(panel, "Wrapped",
            "Word wrap keeps long lines inside their box; a label set to auto size shrinks its type until the text fits.",
            322f, 70f, 278f, 104f, 19f, TextAlignment.TopLeft, GalleryArt.Muted);
        wrapped.LineSpacing = 1.15f;
        var outlined = GalleryWidgets.Label(panel, "Outlined", "<b>Outlined</b>", 322f, 20f, 278f, 44f, 34f, TextAlignment.Left, Color.White);
        outlined.OutlineWidth = 2.5f;
        outlined.OutlineColor = new Color(0.75f, 0.2f, 0.15f);
    }

    /// <summary>
    /// Builds the samples of the controls and hands the two that move, the sweeping fill and the
    /// masked strip, to the motion component made in BuildWorld.
    /// </summary>
    private static void BuildControls(SceneObject canvas, GalleryMotion motion)
    {
        var panel = GalleryWidgets.Panel(canvas, "Controls", 30f, 30f, 1220f, 408f);
        var badge = GalleryArt.Badge();

        // Buttons: a live one that counts clicks, then the look of each state.
        var clicks = GalleryWidgets.Label(panel, "Clicks", "clicked 0 times", 960f, 300f, 240f, 40f, 20f, TextAlignment.Left, GalleryArt.Muted);
        var live = GalleryWidgets.Button(panel, "Click me", 24f, 292f, 170f, 56f);
        // The listener captures this local, so the count lives on after the method returns and
        // starts at 0 with each build of the scene.
        var count = 0;
        // The parts of the string are evaluated from left to right, so the count has already gone
        // up when the plural is chosen: the first click reads "clicked 1 time", the second
        // "clicked 2 times".
        live.OnClick.AddListener(() => clicks.Text = $"clicked <b>{++count}</b> time{(count == 1 ? string.Empty : "s")}");
        GalleryWidgets.Button(panel, "Normal", 210f, 292f, 170f, 56f);
        // The hover tint is passed as the normal colour, so the button shows that look without a
        // pointer over it; the pressed sample next to it works the same way.
        GalleryWidgets.Button(panel, "Hover", 396f, 292f, 170f, 56f, GalleryWidgets.ButtonHover);
        GalleryWidgets.Button(panel, "Pressed", 582f, 292f, 170f, 56f, GalleryWidgets.ButtonPressed);
        GalleryWidgets.Button(panel, "Disabled", 768f, 292f, 170f, 56f).Interactable = false;

        // Sliders: a live one with its value, and a disabled one.
        var value = GalleryWidgets.Label(panel, "Value", string.Empty, 470f, 222f, 150f, 36f, 22f, TextAlignment.Left, GalleryArt.Ink);
        var slider = GalleryWidgets.Slider(panel, "Slider", 44f, 232f, 400f, 0.65f);
        // Added after the slider was given its starting value, so the listener hears only later
        // changes; the line below writes the first text by hand.
        slider.OnValueChanged.AddListener(v => value.Text = $"value <b>{v:0.00}</b>");
        value.Text = $"value <b>{slider.Value:0.00}</b>";
        var disabled = GalleryWidgets.Slider(panel, "Disabled slider", 640f, 232f, 260f, 0.3f);
        disabled.Interactable = false;
        GalleryWidgets.Label(panel, "Disabled caption", "disabled", 920f, 222f, 200f, 36f, 20f, TextAlignment.Left, GalleryArt.Muted);

        // Fills of the same picture: horizontal, vertical, radial and a sweeping radial.
        (string Caption, FillMethod Method, FillOrigin Origin, float Amount)[] fills =
        [
            ("left 40%", FillMethod.Horizontal, FillOrigin.Left, 0.4f),
            ("right 70%", FillMethod.Horizontal, FillOrigin.Right, 0.7f),
            ("bottom 50%", FillMethod.Vertical, FillOrigin.Bottom, 0.5f),
            ("top 30%", FillMethod.Vertical, FillOrigin.Top, 0.3f),
            ("radial 25%", FillMethod.Radial, FillOrigin.Top, 0.25f),
            ("radial 60%", FillMethod.Radial, FillOrigin.Top, 0.6f),
            ("radial 90%", FillMethod.Radial, FillOrigin.Bottom, 0.9f),
            ("sweeping", FillMethod.Radial, FillOrigin.Top, 0f),
        ];
        for (var i = 0; i < fills.Length; i++)
        {
            // Eight samples at steps of 106 put the last one at 24 + 7 * 106 = 766. Its caption
            // ends at 870, just before the mask window at 884, so a ninth sample has no room here.
            var x = 24f + i * 106f;
            // A faint full copy at the same place shows the part of the badge that the fill leaves
            // out.
            GalleryWidgets.Picture(panel, $"Ghost {i}", badge, x + 8f, 62f, 84f, 84f).Color = Color.White.WithAlpha(0.18f);
            var image = GalleryWidgets.Picture(panel, fills[i].Caption, badge, x + 8f, 62f, 84f, 84f);
            image.FillMethod = fills[i].Method;
            image.FillOrigin = fills[i].Origin;
            image.FillAmount = fills[i].Amount;
            GalleryWidgets.Label(panel, $"{fills[i].Caption} caption", fills[i].Caption, x - 4f, 28f, 108f, 26f, 17f, TextAlignment.Center, GalleryArt.Muted);
            // The sweeping sample is found by its place, so it must stay last in the table; its
            // amount starts at 0 and is left to the motion component.
            if (i == fills.Length - 1)
            {
                motion.Sweep = image;
            }
        }

        // A mask: a strip of medals scrolling behind a window that clips them.
        var window = GalleryWidgets.Picture(panel, "Mask", GalleryArt.Track(190, 96), 884f, 58f, 190f, 96f).SceneObject;
        window.AddComponent<Mask>();
        // Nine medals of 80 make the strip 720 wide, far wider than the 190 window, so there is
        // something to scroll. Its offset of 8 centres the 80 high strip in the window's 96.
        var strip = GalleryWidgets.Box(window, "Strip", 0f, 8f, 720f, 80f);
        for (var i = 0; i < 9; i++)
        {
            GalleryWidgets.Picture(strip, $"Medal {i}", badge, i * 80f, 0f, 80f, 80f);
        }

        // Box gives its objects a RectLayout, so the lookup finds one; the strip's layout is
        // handed over, not the window's, so that the mask stays in place.
        motion.Scrolling = strip.GetComponent<RectLayout>();
        GalleryWidgets.Label(panel, "Mask caption", "mask", 884f, 28f, 190f, 26f, 17f, TextAlignment.Center, GalleryArt.Muted);

        // Canvas groups fading a medal and its caption together.
        float[] alphas = [1f, 0.55f, 0.2f];
        for (var i = 0; i < alphas.Length; i++)
        {
            // The groups stand side by side at 1088, 1128 and 1168, and the last ends at 1208,
            // inside the 1220 wide panel.
            var group = GalleryWidgets.Box(panel, $"Group {alphas[i]}", 1088f + i * 40f, 82f, 40f, 64f);
            // The alpha is set on the parent alone; the medal and caption keep their own colours
            // and fade through the group.
            group.AddComponent<CanvasGroup>().Alpha = alphas[i];
            GalleryWidgets.Picture(group, "Medal", badge, 0f, 24f, 40f, 40f);
            GalleryWidgets.Label(group, "Alpha", $"{alphas[i]:0.##}", 0f, 0f, 40f, 22f, 15f, TextAlignment.Center, GalleryArt.Ink);
        }

        GalleryWidgets.Label(panel, "Group caption", "group alpha", 1078f, 28f, 140f, 26f, 17f, TextAlignment.Center, GalleryArt.Muted);
    }

    private static void BuildWorldLabels(SceneObject canvas)
    {
        // Takes the frame art in place of the panel art, since the world's samples lie behind this
        // rectangle and have to be seen through it.
        var panel = GalleryWidgets.Panel(canvas, "World", 1266f, 30f, 624f, 408f, frameOnly: true);
        // In the order of the sprites BuildWorld places from left to right; a caption belongs to
        // its sprite by place only.
        string[] captions = ["plain", "flip X", "scale −1", "turning", "flash", "fade", "tint"];
        for (var i = 0; i < captions.Length; i++)
        {
            // The step of 86 canvas units matches the 0.86 world units between the sprites, so the
            // captions keep pace with them along the row.
            GalleryWidgets.Label(panel, captions[i], captions[i], 8f + i * 86f, 196f, 86f, 26f, 17f, TextAlignment.Center, GalleryArt.Muted);
        }

        GalleryWidgets.Label(panel, "Line caption", "line with gradient", 20f, 16f, 220f, 26f, 17f, TextAlignment.Center, GalleryArt.Muted);
        GalleryWidgets.Label(panel, "Trail caption", "trail", 250f, 16f, 180f, 26f, 17f, TextAlignment.Center, GalleryArt.Muted);
        GalleryWidgets.Label(panel, "Particles caption", "particles", 430f, 16f, 180f, 26f, 17f, TextAlignment.Center, GalleryArt.Muted);
    }

    // The world lies behind the interface; at 16:9 one world unit is 100 canvas units and the origin is the screen's centre.
    private static void BuildWorld(Scene scene, out GalleryMotion motion)
    {
        var cameraObject = scene.CreateObject("Main Camera");
        cameraObject.Tag = Camera.MainCameraTag;
        var camera = cameraObject.AddComponent<Camera>();
        // Half the view's height: 10.8 world units then cover the 1080 canvas units, which gives
        // the scale of 1 to 100.
        camera.OrthographicSize = 5.4f;
        camera.BackgroundColor = new Color(0.05f, 0.07f, 0.12f);
        // Its targets are set in two places: the turning, flashing and orbiting ones below, the
        // sweeping fill and the strip in BuildControls.
        motion = cameraObject.AddComponent<GalleryMotion>();

        var backdrop = scene.CreateObject("Backdrop").AddComponent<SpriteRenderer>();
        backdrop.Picture = GalleryArt.Backdrop();
        backdrop.SortingOrder = -100;
        backdrop.Transform.LocalScale = new Vector3(400f, 4.5f, 1f);

        var blob = GalleryArt.Blob();
        var arrow = GalleryArt.Arrow();
        var badge = GalleryArt.Badge();
        const float rowY = -2.62f;
        Sprite(scene, "Plain", blob, new Vector2(3.69f, rowY), 0.6f);
        Sprite(scene, "Flip X", blob, new Vector2(4.55f, rowY), 0.6f).FlipX = true;
        // Mirrors through a negative x scale, replacing the even scale Sprite has set, where the
        // sample before it uses FlipX and keeps its scale positive.
        Sprite(scene, "Mirrored", arrow, new Vector2(5.41f, rowY + 0.25f), 0.45f).Transform.LocalScale = new Vector3(-0.45f, 0.45f, 1f);
        motion.Turning = Sprite(scene, "Turning", arrow, new Vector2(6.27f, rowY + 0.25f), 0.45f).Transform;
        motion.Flashing = Sprite(scene, "Flash", blob, new Vector2(7.13f, rowY), 0.6f);
        // Fades through a value on the sprite's material, while the tint sample after it goes
        // through the renderer's colour.
        Sprite(scene, "Fade", badge, new Vector2(7.99f, rowY + 0.28f), 0.5f).Material.Set(Material.Fade, 0.35f);
        Sprite(scene, "Tint", blob, new Vector2(8.85f, rowY), 0.6f).Color = new Color(1f, 0.55f, 0.5f);

        var line = scene.CreateObject("Line").AddComponent<LineRenderer>();
        line.StartWidth = 0.14f;
        line.EndWidth = 0.03f;
        line.ColorGradient = new Gradient(
            [new GradientColorKey(new Color(0.3f, 0.9f, 1f), 0f), new GradientColorKey(new Color(1f, 0.35f, 0.8f), 1f)],
            [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(0.2f, 1f)]);
        line.PositionCount = 24;
        for (var i = 0; i < line.PositionCount; i++)
        {
            // Dividing by the count less one makes t run from 0 at the first point to exactly 1 at
            // the last, 23 / 23. The line so spans x from 3.55 to 5.45, and the half sine lifts it
            // by up to 0.9 in the middle and brings it back to -4.45 at the end.
            var t = i / (float)(line.PositionCount - 1);
            line.SetPosition(i, new Vector3(3.55f + t * 1.9f, -4.45f + MathF.Sin(t * MathF.PI) * 0.9f, 0f));
        }

        var orbiter = scene.CreateObject("Orbiter");
        orbiter.Transform.Position = new Vector3(7f, -4.1f, 0f);
        var trail = orbiter.AddComponent<TrailRenderer>();
        trail.Time = 0.7f;
        trail.StartWidth = 0.16f;
        trail.EndWidth = 0f;
        // The end colour has an alpha of 0 and the end width is 0, so the trail's tail thins out
        // and fades instead of stopping at a hard edge.
        trail.ColorGradient = Gradient.Between(GalleryArt.Gold, new Color(1f, 0.3f, 0.2f, 0f));
        var head = orbiter.AddComponent<SpriteRenderer>();
        head.Picture = badge;
        head.SortingOrder = 1;
        orbiter.Transform.LocalScale = new Vector3(0.22f, 0.22f, 1f);
        motion.Orbiting = orbiter.Transform;
        // The same point as the orbiter's starting position above; move both together, along with
        // the trail caption in BuildWorldLabels.
        motion.OrbitCenter = new Vector2(7f, -4.1f);

        var sparks = scene.CreateObject("Sparks");
        sparks.Transform.Position = new Vector3(8.6f, -4.7f, 0f);
        var effect = sparks.AddComponent<ParticleEffect>();
        effect.BurstCount = 6;
        effect.EmissionRate = 45f;
        effect.Looping = true;
        effect.Lifetime = 1.1f;
        effect.StartSpeedMin = 1.2f;
        effect.StartSpeedMax = 2.4f;
        effect.SpreadAngle = 50f;
        effect.Gravity = new Vector2(0f, -2.6f);
        effect.StartColor = new Color(1f, 0.92f, 0.5f);
        // The alpha of 0 lets the sparks fade out as they shrink from 0.18 to 0.04.
        effect.EndColor = new Color(1f, 0.25f, 0.1f, 0f);
        effect.StartSize = 0.18f;
        effect.EndSize = 0.04f;
    }

    /// <summary>
    /// Places a sprite at depth 0 with an even scale and returns its renderer, so that a caller can
    /// change a single property of the sample or pass it to the motion component.
    /// </summary>
    private static SpriteRenderer Sprite(Scene scene, string name, Picture picture, Vector2 position, float scale)
    {
        var sprite = scene.CreateObject(name).AddComponent<SpriteRenderer>();
        sprite.Picture = picture;
        sprite.Transform.Position = new Vector3(position, 0f);
        sprite.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return sprite;
    }
}
