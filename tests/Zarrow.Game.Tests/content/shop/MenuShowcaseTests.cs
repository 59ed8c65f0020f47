/*
 * Checks the archer, the stones and the catapult that the main menu shows, and the arrows a tap
 * shoots from the bow. Tap drives the pointer as a player would; the showcase then takes an arrow
 * from its queue, flies it and puts it back, while the bow reloads. The equipped items come from
 * the shop's shared catalogue, so pictures are compared by instance. Sounds, queue length and
 * child count show whether a shot took place and whether an arrow was reused.
 */
using System.Numerics;
using Zarrow.Game.Content.Shop;
using Zarrow.Game.Tests.Menus;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Content.Shop;

public class MenuShowcaseTests
{
    // A point of the open menu, away from every control.
    private static readonly Vector2 OpenScreen = new(640f, 300f);

    private static MainMenuPlayerAction Showcase(MenuRun run) => run.Scene.FindComponent<MainMenuPlayerAction>()!;

    /// <summary>
    /// Press and release get a frame each, so the game sees both, and a tap takes two frames in
    /// all.
    /// </summary>
    private static void Tap(MenuRun run, Vector2 at)
    {
        run.Runner.Input.SetPointer(true, at);
        run.Runner.Step(1);
        run.Runner.Input.SetPointer(false, at);
        run.Runner.Step(1);
    }

    /// <summary>
    /// Counts the arrows missing from the queue. This is right while the queue still holds its
    /// initial stock; a cleared queue or an extra arrow would distort it.
    /// </summary>
    private static int Flying(MainMenuPlayerAction showcase)
    {
        return showcase.initialPoolSize - showcase.arrowPool.Count;
    }

    [Fact]
    public void TheBowAndTheStones_ShowTheEquippedItems_AndFollowTheShopAtOnce()
    {
        using var run = new MenuRun(coins: 2000);
        var showcase = Showcase(run);
        var shop = ShopCatalogue.FillShared();
        Assert.Same(shop.arrowItems[0].icon, showcase.placeholderArrow!.Picture);

        // The ids count from zero, so this is the catalogue's third arrow, arrowItems[2].
        ShopManager.Instance!.OnItemClick("Arrows2");
        ShopManager.Instance.OnItemClick("Stones1");

        Assert.Same(shop.arrowItems[2].icon, showcase.placeholderArrow.Picture);
        Assert.All(showcase.stoneImages, image => Assert.Same(shop.stoneItems[1].icon, image!.Picture));
        // The waiting arrows need the new picture as well, or the next shot would still fly the
        // old one.
        Assert.All(showcase.arrowPool, arrow => Assert.Same(shop.arrowItems[2].icon, arrow.GetComponent<Zarrow.Platform.UI.Image>()!.Picture));
    }

    [Fact]
    public void ATapOnTheOpenScreen_ShootsOneArrow_AndTapsDuringTheReloadAreIgnored()
    {
        using var run = new MenuRun();
        var showcase = Showcase(run);
        run.ClearSounds();

        Tap(run, OpenScreen);
        Tap(run, OpenScreen);
        run.Runner.StepSeconds(0.5f);
        // A third tap about 0.6 s after the shot, still within the reload.
        Tap(run, OpenScreen);

        Assert.Equal(1, Flying(showcase));
        Assert.Equal(["shootClip"], run.Sounds);
        Assert.False(showcase.isReloaded);

        // 0.6 s pause, 0.33 s grow, 0.1 s settle.
        run.Runner.StepSeconds(0.6f);
        // About 1.2 s have passed since the shot, counting the six frames of the taps, against a
        // reload of about 1.03 s.
        Assert.True(showcase.isReloaded);
        Assert.Equal(["shootClip", "ArrowLoadClip"], run.Sounds);
        Assert.Equal(new Vector3(-1f, 1f, 1f), showcase.placeholderArrow!.Transform.LocalScale);
        Tap(run, OpenScreen);
        // The third sound belongs to the new shot, which proves that the bow takes taps again.
        Assert.Equal(3, run.Sounds.Count());
    }

    [Fact]
    public void AnArrowFliesItsParabola_AndReturnsToThePoolWhenFarBelow()
    {
        using var run = new MenuRun();
        var showcase = Showcase(run);
        Tap(run, OpenScreen);
        // The first arrow in the queue is also the first child of the pool's parent, so this is
        // the one just shot.
        var arrow = showcase.arrowPoolParent!.Transform.GetChild(0).SceneObject;
        var start = showcase.firingPoint!.CanvasPosition;

        var layout = arrow.GetComponent<Zarrow.Platform.UI.RectLayout>()!;
        var highest = float.MinValue;
        var framesInFlight = 0;
        // The limit of 300 frames, five seconds, ends the loop if the arrow should not come back.
        while (arrow.ActiveSelf && framesInFlight < 300)
        {
            highest = MathF.Max(highest, layout.CanvasPosition.Y - start.Y);
            run.Runner.Step(1);
            framesInFlight++;
        }

        // About 136 units up after 0.39 s; back in the pool about 2.1 s after the shot.
        Assert.InRange(highest, 130f, 137f);
        Assert.InRange(framesInFlight / 60f, 2.0f, 2.2f);
        Assert.Equal(showcase.initialPoolSize, showcase.arrowPool.Count);
    }

    [Fact]
    public void ATapOnAButton_AlsoShoots()
    {
        using var run = new MenuRun();
        var showcase = Showcase(run);
        var play = run.Menu.levelSelectionButton!;
        // Asks for the button's place on the screen, so that the tap lands on the control itself.
        Zarrow.Game.Autoplay.MenuBot.TryScreenPoint(play, out var onPlay);

        Tap(run, onPlay);

        Assert.False(showcase.isReloaded);
        Assert.Equal(showcase.initialPoolSize - 1, showcase.arrowPool.Count);
    }

    [Fact]
    public void ABrokenSaveFile_IsKeptAsideByTheShop_AndTheShowcaseShowsTheFirstItems()
    {
        using var run = new MenuRun(prepare: () => Zarrow.Platform.Core.Runtime.Current.PersistentFiles.WriteAllText(PlayerSaveData.FILE_NAME, "{ broken"));

        var shop = ShopCatalogue.FillShared();

        Assert.Same(shop.arrowItems[0].icon, Showcase(run).placeholderArrow!.Picture);
        Assert.All(Showcase(run).stoneImages, image => Assert.Same(shop.stoneItems[0].icon, image!.Picture));
        // Single allows just one warning in the whole run, the one about the file set aside.
        Assert.Contains("Kept it as", Assert.Single(run.Runner.Runtime.Log.Lines(LogLevel.Warning)));
    }

    [Fact]
    public void TheCatapultBesideTheArcher_IsTheEquippedOne()
    {
        using var run = new MenuRun(coins: 2000);
        var catapult = run.Scene.FindComponent<ShowcaseCatapult>()!;
        var shop = ShopCatalogue.FillShared();
        Assert.Same(shop.catapultItems[0].icon, catapult.catapultImage!.Picture);

        ShopManager.Instance!.OnItemClick("Catapults1");

        Assert.Same(shop.catapultItems[1].icon, catapult.catapultImage.Picture);
    }

    [Fact]
    public void WithTheQueueEmpty_AShotMakesANewArrow_WhichJoinsThePoolAfterItsFlight_AndIsShotAgainNext()
    {
        using var run = new MenuRun();
        var showcase = Showcase(run);
        // Empties the queue while the arrows stay children of the parent, which is why the
        // children are counted before the shot.
        showcase.arrowPool.Clear();
        var flights = showcase.arrowPoolParent!.Transform;
        var madeBefore = flights.ChildCount;

        Tap(run, OpenScreen);
        Assert.Equal(madeBefore + 1, flights.ChildCount);
        var made = flights.GetChild(madeBefore).SceneObject;
        // Longer than the flight of about 2.1 s, so the new arrow is back in the queue.
        run.Runner.StepSeconds(2.5f);
        Assert.Same(made, Assert.Single(showcase.arrowPool));

        Tap(run, OpenScreen);
        Assert.Empty(showcase.arrowPool);
        Assert.True(made.ActiveSelf);
        // An unchanged count shows that the second shot reused the arrow instead of making
        // another.
        Assert.Equal(madeBefore + 1, flights.ChildCount);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(99, false)]
    [InlineData(1, true)]
    public void AStoneIndexOutsideTheCatalogue_LeavesTheStonePicturesAsTheyAre(int stoneIndex, bool changes)
    {
        using var run = new MenuRun();
        var showcase = Showcase(run);
        var shop = ShopCatalogue.FillShared();
        // A background's icon cannot be mistaken for a stone, so an untouched picture is easy to
        // tell from a refreshed one.
        var shown = shop.backgroundItems[0].icon;
        foreach (var image in showcase.stoneImages)
        {
            image!.Picture = shown;
        }

        // The save file is written directly, past the shop, which would not select such an index.
        // In this raw string the double braces insert the value and the single ones are part of
        // the JSON.
        Zarrow.Platform.Core.Runtime.Current.PersistentFiles.WriteAllText(
            PlayerSaveData.FILE_NAME, $$"""{ "items": [], "selectedStoneIndex": {{stoneIndex}} }""");
        showcase.RefreshStoneSprites();

        Assert.NotEmpty(showcase.stoneImages);
        Assert.All(showcase.stoneImages, image => Assert.Same(changes ? shop.stoneItems[1].icon : shown, image!.Picture));
    }
}
