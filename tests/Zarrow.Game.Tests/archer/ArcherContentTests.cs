/*
 * Checks the game's real archer content: that its pictures resolve without a logged complaint, and
 * that the shop's arrows grow stronger down the list. The first test uses the real pictures, the
 * second placeholders, because only damage matters there.
 */
using Zarrow.Game.Content.Pictures;
using Zarrow.Game.Content.Templates.Archer;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Headless;

namespace Zarrow.Game.Tests.Archer;

public class ArcherContentTests
{
    [Fact]
    public void TheArcherAndTheShopsArrows_FindAllTheirPictures_AndStartWithoutComplaint()
    {
        using var runner = new HeadlessRunner();
        var catalogue = new ShopDatabase { arrowItems = ShopArrows.Create() };
        var tower = runner.Scene.CreateObject("Tower Top");

        var archer = ArcherRig.Build(runner.Scene, tower.Transform, GamePictures.Get, catalogue);
        // Start-up runs on the first frame, so warnings and the choice of arrow can be checked
        // only after stepping.
        runner.Step(2);

        Assert.Empty(runner.Runtime.Log.Lines(LogLevel.Warning));
        Assert.Empty(runner.Runtime.Log.Lines(LogLevel.Error));
        Assert.Same(catalogue.arrowItems[0].template, archer.arrowTemplate);
        Assert.Equal(ProjectilePictures.Arrows, catalogue.arrowItems.Select(item => item.icon!.Name));
    }

    [Fact]
    public void TheShopsArrows_HitHarderFurtherDownTheList_StartingWithTwoHitsForAFiftyHitPointEnemy()
    {
        using var runner = new HeadlessRunner();
        var damages = ShopArrows.Create(ArcherFixture.Placeholder)
            .Select(item => item.template!.Instantiate(runner.Scene).GetComponent<Projectile>()!.damage)
            .ToArray();

        // 25 damage takes a 50-point enemy down in two hits.
        Assert.Equal(25, damages[0]);
        Assert.Equal(damages.Order(), damages);
        // Sorted order alone would allow equal neighbours; with no duplicates either, the damage
        // strictly rises.
        Assert.Equal(damages.Length, damages.Distinct().Count());
    }
}
