/*
 * Checks the coin and star wallets against one set of rules: what a balance change stores,
 * announces and plays, and what a refused spend leaves alone. A HeadlessRunner opens each test,
 * because the shared wallets and the preferences belong to the current runtime. The usual path is
 * to pick a wallet through WalletUnderTest, set a balance, subscribe a WalletListener, make the
 * call under test, and read the outcome from the listener, the reopened preferences and the
 * recording audio backend. The point of subscription matters, since changes made before it do not
 * show in the listener's list.
 */
using Zarrow.Platform.Diagnostics;
using Zarrow.Platform.Headless;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Core;

public class WalletTests
{
    /// <summary>
    /// These names must match the cases of WalletUnderTest.Named, which throws for a name it does
    /// not know.
    /// </summary>
    public static TheoryData<string> Wallets => new() { "coins", "stars" };

    public static TheoryData<string, int> NonPositiveSpends => new()
    {
        { "coins", 0 },
        { "coins", -5 },
        { "stars", 0 },
        { "stars", -5 },
    };

    [Fact]
    public void TheRunsWalletsStartFromTheStoredBalances_SoAnEarlyRewardNeverOverwritesThem()
    {
        // The runner comes first, since the preference calls and the shared wallets below reach
        // the runtime it sets up.
        using var runner = new HeadlessRunner();
        PlayerPrefManager.SetCurrency(70);
        PlayerPrefManager.SetStars(4);

        // No test code loads the wallets, so each must already hold its stored balance here: 70 +
        // 5 gives 75 and 4 + 1 gives 5. Starting from the fresh-install default of 100 coins would
        // write 105 over the stored 70.
        CurrencyData.Shared.AddCoins(5);
        StarsData.Shared.AddStars(1);

        Assert.Equal((75, 5), (PlayerPrefManager.GetCurrency(), PlayerPrefManager.GetStars()));
    }

    [Theory]
    [MemberData(nameof(NonPositiveSpends))]
    public void SpendOfNothing_IsRefusedSilently(string name, int amount)
    {
        using var runner = new HeadlessRunner();
        TestAudio.AddService(runner.Scene);
        var wallet = WalletUnderTest.Named(name);
        wallet.Set(40);
        // Subscribed after the opening balance is set, so the announcement of 40 is not in the
        // list and an empty list means that the spend announced nothing.
        var listener = wallet.Listen(runner.Scene);

        Assert.False(wallet.Spend(amount));

        Assert.Equal(40, wallet.Balance());
        Assert.Empty(listener.Changes);
        Assert.Equal(0, listener.Refusals);
        // An audio service is present, so an empty record means that no sound was asked for, not
        // that none could play.
        Assert.Empty(TestAudio.Backend(runner.Runtime).Played);
    }

    [Theory]
    [MemberData(nameof(Wallets))]
    public void SpendOfMoreThanTheBalance_RaisesTheLowEventOnceAndChangesNothing(string name)
    {
        using var runner = new HeadlessRunner();
        TestAudio.AddService(runner.Scene);
        var wallet = WalletUnderTest.Named(name);
        wallet.Set(40);
        var listener = wallet.Listen(runner.Scene);

        // One more than the 40 held is the smallest amount that must be refused as too much.
        // Unlike a spend of zero, it raises the low event.
        Assert.False(wallet.Spend(41));

        Assert.Equal(40, wallet.Balance());
        Assert.Equal(1, listener.Refusals);
        Assert.Empty(listener.Changes);
        Assert.Empty(TestAudio.Backend(runner.Runtime).Played);
        // The reopened preferences show what was stored rather than the working balance, which
        // would reveal a debit written before the refusal.
        Assert.Equal(40, runner.ReopenPrefs().GetInt(wallet.StoreKey));
    }

    /// <summary>
    /// Spending the whole balance is allowed: 40 - 40 leaves 0, so the limit is inclusive.
    /// </summary>
    [Theory]
    [InlineData("coins", 40, 40, 0)]
    [InlineData("coins", 40, 15, 25)]
    [InlineData("stars", 40, 40, 0)]
    [InlineData("stars", 7, 3, 4)]
    public void SpendWithinTheBalance_DebitsStoresAndAnnouncesWithTheSpendSound(string name, int balance, int amount, int left)
    {
        using var runner = new HeadlessRunner();
        TestAudio.AddService(runner.Scene);
        var wallet = WalletUnderTest.Named(name);
        wallet.Set(balance);
        var listener = wallet.Listen(runner.Scene);

        Assert.True(wallet.Spend(amount));

        Assert.Equal(left, wallet.Balance());
        Assert.Equal([left], listener.Changes);
        Assert.Equal(0, listener.Refusals);
        // The fallback of -1 is no possible balance, so a missing key cannot pass for the expected
        // 0 of a spend that empties the wallet.
        Assert.Equal(left, runner.ReopenPrefs().GetInt(wallet.StoreKey, -1));
        var sound = Assert.Single(TestAudio.Backend(runner.Runtime).Played);
        Assert.Equal(("spend", true), (sound.ClipName, sound.IsOneShot));
    }

    /// <summary>
    /// A negative amount is treated as zero, not refused: 10 with -10 added stays 10, and that is
    /// still stored, announced and accompanied by the collect sound.
    /// </summary>
    [Theory]
    [InlineData("coins", 10, 20)]
    [InlineData("coins", -10, 10)]
    [InlineData("stars", 3, 13)]
    [InlineData("stars", -10, 10)]
    public void Add_CreditsStoresAndAnnouncesWithTheCollectSound_ANegativeAmountCountingAsNothing(string name, int amount, int expected)
    {
        using var runner = new HeadlessRunner();
        TestAudio.AddService(runner.Scene);
        var wallet = WalletUnderTest.Named(name);
        wallet.Set(10);
        var listener = wallet.Listen(runner.Scene);

        wallet.Add(amount);

        Assert.Equal(expected, wallet.Balance());
        Assert.Equal([expected], listener.Changes);
        var sound = Assert.Single(TestAudio.Backend(runner.Runtime).Played);
        Assert.Equal(("collect", true), (sound.ClipName, sound.IsOneShot));
        Assert.Equal(expected, runner.ReopenPrefs().GetInt(wallet.StoreKey, -1));
    }

    [Theory]
    [MemberData(nameof(Wallets))]
    public void Add_WithoutAnAudioService_StillCredits(string name)
    {
        // This scene gets no audio service, so the credit has to go through without one and
        // without logging an error.
        using var runner = new HeadlessRunner();
        var wallet = WalletUnderTest.Named(name);
        wallet.Set(5);

        wallet.Add(3);

        Assert.Equal(8, wallet.Balance());
        Assert.Equal(0, runner.Runtime.Log.ErrorCount);
    }

    [Theory]
    [MemberData(nameof(Wallets))]
    public void Add_SaturatesAtTheIntegerLimit(string name)
    {
        using var runner = new HeadlessRunner();
        var wallet = WalletUnderTest.Named(name);
        // Adding 5 to one below the limit would wrap round to a negative number in plain int
        // arithmetic; the balance must stop at int.MaxValue.
        wallet.Set(int.MaxValue - 1);

        wallet.Add(5);

        Assert.Equal(int.MaxValue, wallet.Balance());
    }

    [Theory]
    [InlineData("coins", -3, 0)]
    [InlineData("coins", 75, 75)]
    [InlineData("stars", -3, 0)]
    [InlineData("stars", 75, 75)]
    public void Set_StoresAndAnnouncesANonNegativeBalanceWithoutSound(string name, int amount, int expected)
    {
        using var runner = new HeadlessRunner();
        TestAudio.AddService(runner.Scene);
        var wallet = WalletUnderTest.Named(name);
        // Here the listener is subscribed before the first Set, because that announcement is the
        // one under test. An amount of -3 is announced and stored as 0.
        var listener = wallet.Listen(runner.Scene);

        wallet.Set(amount);

        Assert.Equal(expected, wallet.Balance());
        Assert.Equal([expected], listener.Changes);
        Assert.Equal(expected, runner.ReopenPrefs().GetInt(wallet.StoreKey, -1));
        Assert.Empty(TestAudio.Backend(runner.Runtime).Played);
    }

    [Theory]
    [InlineData("coins", 100)]
    [InlineData("stars", 0)]
    public void Load_OnAFreshInstall_AnnouncesTheDefaultWithoutWriting(string name, int expected)
    {
        using var runner = new HeadlessRunner();
        var wallet = WalletUnderTest.Named(name);
        var listener = wallet.Listen(runner.Scene);

        wallet.Load();

        Assert.Equal(expected, wallet.Balance());
        Assert.Equal([expected], listener.Changes);
        // The key must still be missing after the load, so that reading a default does not turn it
        // into a stored balance.
        Assert.False(runner.Runtime.Prefs.HasKey(wallet.StoreKey));
    }

    [Theory]
    [MemberData(nameof(Wallets))]
    public void Load_ReplacesTheWorkingBalanceWithTheStoredOne(string name)
    {
        using var runner = new HeadlessRunner();
        var wallet = WalletUnderTest.Named(name);
        wallet.Set(30);
        // Writing straight to the preferences leaves the wallet at 30 and the store at 12, so the
        // result shows which side Load takes.
        runner.Runtime.Prefs.SetInt(wallet.StoreKey, 12);

        wallet.Load();

        Assert.Equal(12, wallet.Balance());
    }

    [Theory]
    [MemberData(nameof(Wallets))]
    public void Save_WritesTheWorkingBalance(string name)
    {
        using var runner = new HeadlessRunner();
        var wallet = WalletUnderTest.Named(name);
        wallet.Set(30);
        // The same split between wallet and store, read the other way: the working 30 must replace
        // the stored 12.
        runner.Runtime.Prefs.SetInt(wallet.StoreKey, 12);

        wallet.Save();

        Assert.Equal(30, runner.ReopenPrefs().GetInt(wallet.StoreKey));
    }

    [Theory]
    [MemberData(nameof(Wallets))]
    public void Changes_AreOnDiskAtOnceWithoutAnExplicitSave(string name)
    {
        using var runner = new HeadlessRunner();
        var wallet = WalletUnderTest.Named(name);
        // On a fresh install Load gives 100 coins or 0 stars without writing, so the key first
        // appears with the Add, as 103 or 3.
        wallet.Load();

        wallet.Add(3);

        Assert.Equal(wallet.Balance(), runner.ReopenPrefs().GetInt(wallet.StoreKey, -1));
    }

    [Theory]
    [MemberData(nameof(Wallets))]
    public void Listeners_AreCalledInTheOrderTheyWereAdded(string name)
    {
        using var runner = new HeadlessRunner();
        var wallet = WalletUnderTest.Named(name);
        var calls = new List<string>();
        wallet.ListenToChanges(balance => calls.Add($"first {balance}"));
        wallet.ListenToChanges(balance => calls.Add($"second {balance}"));
        wallet.ListenToChanges(balance => calls.Add($"third {balance}"));

        wallet.Set(4);

        Assert.Equal(["first 4", "second 4", "third 4"], calls);
    }

    [Theory]
    [MemberData(nameof(Wallets))]
    public void AThrowingListener_IsLoggedAndTheOthersStillRun(string name)
    {
        using var runner = new HeadlessRunner();
        var wallet = WalletUnderTest.Named(name);
        var calls = 0;
        // The failing listener is added first; were it last, the other would have run before it
        // and proved nothing.
        wallet.ListenToChanges(_ => throw new InvalidOperationException("counter broke"));
        wallet.ListenToChanges(_ => calls++);

        wallet.Set(4);

        Assert.Equal(1, calls);
        Assert.Contains(runner.Runtime.Log.Lines(LogLevel.Error), line => line.Contains("counter broke"));
    }

    [Theory]
    [MemberData(nameof(Wallets))]
    public void ListenersOfComponentsDestroyedWithTheirScene_AreNoLongerCalled(string name)
    {
        using var runner = new HeadlessRunner();
        var wallet = WalletUnderTest.Named(name);
        WalletListener? menuCounter = null;
        WalletListener? battleCounter = null;
        // Each callback runs when its scene is loaded and subscribes a listener there. Loading the
        // second scene destroys the first one's objects, but both subscriptions were made on the
        // same shared wallet.
        runner.Runtime.Scenes.Register(SceneNames.MainMenu, scene => menuCounter = wallet.Listen(scene, "menu counter"));
        runner.Runtime.Scenes.Register(SceneNames.GamePlay, scene => battleCounter = wallet.Listen(scene, "battle counter"));
        runner.Runtime.Scenes.Load(SceneNames.MainMenu);
        runner.Runtime.Scenes.Load(SceneNames.GamePlay);

        // A balance of 9 and a refused spend of 10 raise each event once, which tries both
        // subscriptions of the old scene's listener.
        wallet.Set(9);
        Assert.False(wallet.Spend(10));

        Assert.True(menuCounter!.IsDestroyed);
        Assert.Empty(menuCounter.Changes);
        Assert.Equal(0, menuCounter.Refusals);
        Assert.Equal([9], battleCounter!.Changes);
        Assert.Equal(1, battleCounter.Refusals);
        // No logged error shows that the destroyed listener was skipped, not called and its
        // exception caught.
        Assert.Equal(0, runner.Runtime.Log.ErrorCount);
    }

    [Theory]
    [MemberData(nameof(Wallets))]
    public void AListenerWhoseComponentIsDestroyed_IsSkippedWhileTheOthersRun(string name)
    {
        using var runner = new HeadlessRunner();
        var wallet = WalletUnderTest.Named(name);
        var first = wallet.Listen(runner.Scene, "first");
        var gone = wallet.Listen(runner.Scene, "gone");
        var last = wallet.Listen(runner.Scene, "last");
        SceneObject.Destroy(gone.SceneObject);
        // A frame passes after the Destroy call, so the component is gone before the wallet next
        // announces.
        runner.Step(1);

        // Two changes in a row show that skipping the middle listener leaves its neighbours
        // subscribed for later announcements too.
        wallet.Set(2);
        wallet.Set(3);

        Assert.Equal([2, 3], first.Changes);
        Assert.Empty(gone.Changes);
        Assert.Equal([2, 3], last.Changes);
    }

    [Fact]
    public void Wallets_AreSharedAcrossScenesAndFreshForEachRun()
    {
        CurrencyData coins;
        StarsData stars;
        // The braces end the first run before the next runner is created; the references kept
        // outside let the wallets of the two runs be compared.
        using (var runner = new HeadlessRunner())
        {
            coins = CurrencyData.Shared;
            stars = StarsData.Shared;
            coins.SetCoins(55);
            runner.Runtime.Scenes.Register(SceneNames.MainMenu, _ => { });
            runner.Runtime.Scenes.Load(SceneNames.MainMenu);

            Assert.Same(coins, CurrencyData.Shared);
            Assert.Same(stars, StarsData.Shared);
            Assert.Equal(55, CurrencyData.Shared.Coins);
        }

        using var next = new HeadlessRunner();
        Assert.NotSame(coins, CurrencyData.Shared);
        Assert.NotSame(stars, StarsData.Shared);
    }
}
