using System.Numerics;
using Zarrow.Game.Content.Pictures;
using Zarrow.Game.Content.Scenes;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;
using static Zarrow.Game.Content.Scenes.GamePlaySceneWidgets;

namespace Zarrow.Game.Content.Shop;

/// <summary>
/// The main menu's showcase archer: on a canvas of its own under the menu's, the archer stands on the meadow at
/// the left with its bow raised, the equipped arrow nocked, a little pile of the equipped stones at its feet and
/// the equipped catapult before it, and shoots its decorative arrows across the menu.
/// </summary>
public static class MenuShowcase
{
    public const string CANVAS_NAME = "Showcase";
    public const string ARCHER_NAME = "Showcase Archer";

    private const float SCALE = 1.6f;
    private const float ARROW_SCALE = 1.2f;
    private const int POOL_SIZE = 8;

    // Where the archer's feet stand on the 1920 x 1080 menu.
    private static readonly Vector2 Feet = new(430f, 292f);

    private static readonly Vector2 CatapultFeet = new(660f, 296f);
    private static readonly Vector2 CatapultSize = new(165f, 165f);
    private static readonly Vector2 CatapultPivot = new(0.55f, 20f / 240f);

    private static readonly (Vector2 Offset, float Size)[] StonePile = [(new(-150f, 4f), 62f), (new(-96f, 2f), 54f), (new(-124f, 44f), 48f)];

    public static MainMenuPlayerAction Build(MainMenuFrame frame)
    {
        var scene = frame.Scene;
        var canvasObject = scene.CreateObject(CANVAS_NAME);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.Screen;
        canvas.ReferenceResolution = new Vector2(1920f, 1080f);
        canvas.SortOrder = -1;

        var shopDatabase = ShopCatalogue.FillShared();
        var archer = Fill(canvasObject, ARCHER_NAME);
        var stones = new List<Image?>();
        foreach (var (offset, size) in StonePile)
        {
            stones.Add(Place(archer, "Stone", GamePictures.Get(PictureNames.StoneRock), Feet + offset, new Vector2(size, size), new Vector2(0.5f, 0f)));
        }

        // The equipped catapult stands in front of the archer, below the arrows' path.
        var catapults = shopDatabase.catapultItems;
        var catapult = Place(archer, "Catapult", catapults.Count > 0 ? catapults[0]?.icon : null, CatapultFeet, CatapultSize, CatapultPivot);
        catapult.SceneObject.AddComponent(new ShowcaseCatapult { shopDatabase = shopDatabase, catapultImage = catapult });

        var body = GamePictures.Get(PictureNames.ArcherBody);
        Place(archer, "Body", body, Feet, PixelSize(body, SCALE), body.Pivot);

        var aim = MathF.Atan2(700f, 900f);
        var shoulder = Feet + ArcherPictures.ShoulderOffset * body.PixelsPerUnit * SCALE;
        var rest = shoulder + new Vector2(MathF.Cos(aim), MathF.Sin(aim)) * (ArcherPictures.ArrowRestOffset.X * body.PixelsPerUnit * SCALE);
        var firstArrow = EquippedArrow(shopDatabase);
        var arrowSize = firstArrow is null ? new Vector2(160f, 28f) : PixelSize(firstArrow, ARROW_SCALE);

        var bow = GamePictures.Get(PictureNames.ArcherBow);
        var bowImage = Place(archer, "Bow", bow, shoulder, PixelSize(bow, SCALE), bow.Pivot);
        bowImage.Transform.LocalAngle = aim * (180f / MathF.PI);

        // The nock is mirrored, so the placeholder's own mirroring shows the arrow pointing along the bow.
        // The arrow lies along the bow with its tail at the string, in front of the bow.
        var along = new Vector2(MathF.Cos(aim), MathF.Sin(aim));
        var nock = Place(archer, "Nock", null, rest + along * (arrowSize.X * 0.2f), arrowSize, new Vector2(0.5f, 0.5f)).SceneObject;
        nock.GetComponent<Image>()!.Enabled = false;
        nock.Transform.LocalAngle = aim * (180f / MathF.PI);
        nock.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        var placeholder = Box(nock, "Placeholder Arrow", Centre, Vector2.Zero, arrowSize).AddComponent<Image>();
        placeholder.Picture = firstArrow;
        placeholder.RaycastTarget = false;

        var firingPoint = Box(archer, "Firing Point", new Vector2(0f, 0f), rest, Vector2.One).GetComponent<RectLayout>()!;
        var flights = Fill(canvasObject, "Arrows").GetComponent<RectLayout>()!;
        var template = new Template("Showcase Arrow", root =>
        {
            var layout = root.AddComponent<RectLayout>();
            layout.AnchorMin = Vector2.Zero;
            layout.AnchorMax = Vector2.Zero;
            layout.SizeDelta = arrowSize;
            var image = root.AddComponent<Image>();
            image.Picture = firstArrow;
            image.RaycastTarget = false;
        });

        return scene.CreateObject("Showcase Controller").AddComponent(new MainMenuPlayerAction
        {
            arrowTemplate = template,
            firingPoint = firingPoint,
            rootCanvas = canvas,
            shopDatabase = shopDatabase,
            placeholderArrow = placeholder,
            stoneImages = stones,
            arrowPoolParent = flights,
            initialPoolSize = POOL_SIZE,
        });
    }

    // The flying arrows start as the equipped arrow, so even the first shots show it; a save that cannot be read means the first.
    private static Picture? EquippedArrow(ShopDatabase shop)
    {
        var index = PlayerSaveData.TryReadFile(out _)?.selectedArrowIndex ?? 0;
        var items = shop.arrowItems;
        return index >= 0 && index < items.Count ? items[index]?.icon : items.Count > 0 ? items[0]?.icon : null;
    }

    private static Vector2 PixelSize(Picture picture, float scale) => new(picture.PixelWidth * scale, picture.PixelHeight * scale);

    // A picture whose pivot stands at a point of the canvas, measured from its bottom-left corner.
    private static Image Place(SceneObject parent, string name, Picture? picture, Vector2 point, Vector2 size, Vector2 pivot)
    {
        var image = Box(parent, name, Vector2.Zero, point, size, pivot).AddComponent<Image>();
        image.Picture = picture;
        image.RaycastTarget = false;
        return image;
    }
}
