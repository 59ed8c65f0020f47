/*
 * Checks that every consumer of the shop's save behaves alike: silent on an intact file, one
 * warning on a file whose arrow index has a damaged name. The theory picks a text and hands it to
 * one of three helpers, each of which starts its own fixture, writes the save, lets the reader
 * load it and returns the warnings logged. The archer and catapult helpers also check which
 * template was chosen, so a reader that ignored the file would not pass as silent.
 */
using Zarrow.Game.Tests.Archer;
using Zarrow.Game.Tests.Catapult;
using Zarrow.Game.Tests.Menus;
using Zarrow.Platform.Core;
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Shop;

/// <summary>The battle's archer and catapult and the menu (shop and showcase) reading the shop's own file or a damaged one.</summary>
public class ShopSaveReadersTests
{
    private static readonly string Earned = ShopSaveMemberNamesTests.EarnedSave();
    private static readonly string DamagedArrowIndex = ShopSaveMemberNamesTests.Damaged("selectedArrowIndex", "selectedArrowIndez");

    public static TheoryData<string, bool, int> Cases => new()
    {
        // reader, damaged file, warnings
        { "archer", false, 0 },
        { "catapult", false, 0 },
        { "menu", false, 0 },
        { "archer", true, 1 },
        { "catapult", true, 1 },
        { "menu", true, 1 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachReader_IsSilentOnTheShopsOwnFile_AndWarnsOnceOfADamagedName(string reader, bool damaged, int warnings)
    {
        var text = damaged ? DamagedArrowIndex : Earned;

        // Any name other than "archer" or "catapult" runs the menu, so a misspelt case would not
        // fail by itself.
        var lines = reader switch
        {
            "archer" => Archer(text),
            "catapult" => Catapult(text),
            _ => Menu(text),
        };

        // Joins the warnings into the failure message, which a plain comparison of counts would
        // not show.
        Assert.True(warnings == lines.Count, string.Join("\n", lines));
        // Passes trivially for an empty list, so it only bears on the damaged cases.
        Assert.All(lines, line => Assert.Contains("\"selectedArrowIndez\"", line));
    }

    private static List<string> Archer(string text)
    {
        using var fixture = new ArcherFixture();
        fixture.Runner.Runtime.PersistentFiles.WriteAllText(PlayerSaveData.FILE_NAME, text);
        var arrows = new ShopDatabase();
        // Three arrows make the saved index 2 a valid one.
        for (var i = 0; i < 3; i++)
        {
            arrows.arrowItems.Add(new ShopItemData { icon = ArcherFixture.Placeholder($"icon {i}"), template = new Template($"arrow {i}", root => root.AddComponent<Projectile>()) });
        }

        // The "editor" template is neither of the expected names, so the check below proves that
        // it was replaced.
        var archer = fixture.AddArcher(arrows, combat => combat.arrowTemplate = new Template("editor", root => root.AddComponent<Projectile>()));
        fixture.Step();
        // The damaged index falls back to 0, which picks "arrow 0".
        Assert.Equal(text == Earned ? "arrow 2" : "arrow 0", archer.arrowTemplate!.Name);
        return [.. fixture.Log.Lines(LogLevel.Warning)];
    }

    private static List<string> Catapult(string text)
    {
        using var fixture = new CatapultFixture(firstLevelWon: false);
        fixture.Runner.Runtime.PersistentFiles.WriteAllText(PlayerSaveData.FILE_NAME, text);
        var stones = new ShopDatabase
        {
            stoneItems =
            [
                new ShopItemData { template = CatapultFixture.Stone("Granite Stone"), icon = CatapultFixture.Placeholder("granite") },
                new ShopItemData { template = CatapultFixture.Stone("Lava Stone"), icon = CatapultFixture.Placeholder("lava") },
            ],
        };

        var catapult = fixture.AddCatapult(c => c.shopDatabase = stones);
        fixture.Step();
        // The same stone is expected for both texts: only the arrow index is damaged, so stone
        // index 1 is still read.
        Assert.Equal("Lava Stone", catapult.stoneTemplate!.Name);
        return [.. fixture.Log.Lines(LogLevel.Warning)];
    }

    // The whole menu: the shop warns (and keeps its copy) before the showcase reads, which then says nothing more.
    private static List<string> Menu(string text)
    {
        // The save is written in the prepare step, so it is in place before the menu's frames run.
        using var run = new MenuRun(prepare: () => Runtime.Current.PersistentFiles.WriteAllText(PlayerSaveData.FILE_NAME, text));
        run.Runner.Step(10);
        ShopManager.Instance!.OnItemClick("Arrows0");
        return [.. run.Runner.Runtime.Log.Lines(LogLevel.Warning)];
    }
}
