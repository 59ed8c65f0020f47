/*
 * Tests the paid revive offer in the full battle scene: its price, its countdown on real time, its
 * sounds and how it ends. OpenOffer builds a run, sets the castle's hit points and calls
 * RevivePlayer, which pauses the battle and opens the panel. From there a test presses a button or
 * lets time run. An offer ends in a payment, which heals the castle and resumes, or in giving up
 * or running out of time, which both lead to the fail panel. The same panel serves later offers in
 * a battle, so several tests check that nothing is left over from the one before.
 */
using Zarrow.Game.Content.Pictures;
using Zarrow.Game.Content.Scenes;
using Zarrow.Game.Tests.Content.Scenes;
using Zarrow.Game.Tests.Core;
using Zarrow.Platform.UI;
using static Zarrow.Game.Content.Scenes.GamePlaySceneInterface;

namespace Zarrow.Game.Tests.Battle;

public sealed class ReviveControllerTests
{
    /// <summary>
    /// The caller owns the returned run and must dispose it. Hit points are written directly, so
    /// the offer opens through RevivePlayer alone and not through the castle's own fall.
    /// </summary>
    private static (GamePlayRun Run, ReviveController Offer, HealthSystem Castle) OpenOffer(int coins, int castleHitPoints = 0)
    {
        var run = new GamePlayRun(coins: coins);
        run.Step();
        var castle = PlayerCastle(run);
        castle.currentHP = castleHitPoints;
        run.Manager.RevivePlayer();
        run.Step();
        return (run, run.Manager.revivePanel!.GetComponent<ReviveController>()!, castle);
    }

    private static HealthSystem PlayerCastle(GamePlayRun run)
    {
        var castles = new List<HealthSystem>();
        run.Scene.FindComponents(castles);
        // Single throws unless exactly one castle is marked as the player's, so a scene with none
        // or two fails here.
        return castles.Single(castle => castle.isPlayer);
    }

    private static Button PanelButton(GamePlayRun run, string name) => GamePlayRun.ButtonAt(run.Manager.revivePanel!, $"{WINDOW_NAME}/{name}");

    /// <summary>
    /// The count is the number of sounds played before the action, so skipping that many leaves
    /// only what came after it.
    /// </summary>
    private static List<string> SoundsSince(GamePlayRun run, int count) =>
        TestAudio.Backend(run.Runner.Runtime).Played.Skip(count).Select(sound => sound.ClipName).ToList();

    [Fact]
    public void TheScene_GivesTheOffer_ThePlayersCastleAndTheSettings_AndStartsItHidden()
    {
        using var run = new GamePlayRun();
        run.Step();
        var offer = run.Manager.revivePanel!.GetComponent<ReviveController>()!;

        Assert.False(run.Manager.revivePanel.ActiveSelf);
        Assert.Same(PlayerCastle(run), offer.playerHealth);
        Assert.Equal(GamePlaySceneSettings.REVIVE_COST, offer.reviveCost);
        Assert.Equal(GamePlaySceneSettings.REVIVE_DURATION, offer.reviveDuration);
    }

    /// <summary>
    /// Reviving adds the maximum of 300 to what is left instead of setting it: from -20 the castle
    /// returns with 280, from 0 with 300.
    /// </summary>
    [Theory]
    [InlineData(-20, 280)]
    [InlineData(0, 300)]
    public void PayingExactlyThePrice_HealsByTheMaximum_LeavesNoCoins_AndResumes(int fallenTo, int expected)
    {
        var (run, offer, castle) = OpenOffer(GamePlaySceneSettings.REVIVE_COST, fallenTo);
        using (run)
        {
            PanelButton(run, REVIVE_NAME).Click();
            run.Step();

            Assert.Equal(expected, castle.currentHP);
            Assert.Equal(0, CurrencyData.Shared.Coins);
            Assert.False(offer.isReviving);
            Assert.False(run.Manager.revivePanel!.ActiveSelf);
            Assert.Equal(1f, run.Runner.Runtime.Time.TimeScale);
        }
    }

    /// <summary>
    /// A refused payment does not end the offer or stop its clock; the coins stay and the castle is
    /// not healed.
    /// </summary>
    [Fact]
    public void OneCoinShort_WarnsAndShowsTheToast_AndTheCountdownGoesOnToTheFailure()
    {
        var (run, offer, castle) = OpenOffer(GamePlaySceneSettings.REVIVE_COST - 1);
        using (run)
        {
            var before = TestAudio.Backend(run.Runner.Runtime).Played.Count;
            PanelButton(run, REVIVE_NAME).Click();
            run.Step();

            Assert.Contains("warning", SoundsSince(run, before));
            Assert.True(run.Manager.revivePanel!.Transform.Find(REVIVE_TOAST_NAME)!.SceneObject.ActiveSelf);
            Assert.True(offer.isReviving);
            Assert.Equal(GamePlaySceneSettings.REVIVE_COST - 1, CurrencyData.Shared.Coins);

            // The frames already stepped since the offer opened count as well, so one more full
            // duration is sure to pass the end.
            run.StepSeconds(GamePlaySceneSettings.REVIVE_DURATION);
            Assert.True(run.Manager.levelFailPanel!.ActiveSelf);
            Assert.Equal(0, castle.currentHP);
        }
    }

    [Fact]
    public void TheCountdown_RunsOnRealTimeWhileThePauseHolds_ShowingTheSecondsLeft_AndFailsAfterItsLength()
    {
        var (run, offer, _) = OpenOffer(0);
        using (run)
        {
            Assert.Equal(0f, run.Runner.Runtime.Time.TimeScale);
            Assert.Equal("5", offer.countdownText!.Text);

            run.StepSeconds(1.5f);
            // With 3.5 of 5 seconds left the number is rounded up to 4, and the fill stands near
            // 3.5 / 5 = 0.7.
            Assert.Equal("4", offer.countdownText.Text);
            Assert.InRange(offer.reviveFillImage!.FillAmount, 0.65f, 0.75f);

            // Stops about 0.2 seconds before the end, where failure would be too early; the 0.4
            // seconds after that cross it.
            run.StepSeconds(GamePlaySceneSettings.REVIVE_DURATION - 1.5f - 0.2f);
            Assert.False(run.Manager.levelFailPanel!.ActiveSelf);

            run.StepSeconds(0.4f);
            Assert.True(run.Manager.levelFailPanel.ActiveSelf);
            Assert.False(run.Manager.revivePanel!.ActiveSelf);
        }
    }

    /// <summary>
    /// Samples the label on each frame and records changes of text and the start of each pulse. The
    /// opening "5" has no pulse, as no new second has begun; the numbers from "4" down to "0" have
    /// one each.
    /// </summary>
    [Fact]
    public void TheNumber_CountsFiveToZero_PulsingAtEachNewSecond_AndRestsAtItsOwnSizeBetweenPulses()
    {
        var (run, offer, _) = OpenOffer(0);
        using (run)
        {
            var label = offer.countdownText!;
            var rest = label.Transform.LocalScale.X;
            var shown = new List<string> { label.Text };
            var pulses = new List<string>();
            var pulsing = false;
            while (offer.isReviving)
            {
                run.Step();
                if (shown[^1] != label.Text)
                {
                    shown.Add(label.Text);
                }

                var grown = label.Transform.LocalScale.X > rest + 0.01f;
                // Counts a pulse only where growth begins. If the label did not return to its own
                // size between seconds, later pulses would be missing from the list.
                if (grown && !pulsing)
                {
                    pulses.Add(label.Text);
                }

                pulsing = grown;
                Assert.InRange(label.Transform.LocalScale.X, rest, rest * 1.2f + 0.001f);
            }

            Assert.Equal(["5", "4", "3", "2", "1", "0"], shown);
            Assert.Equal(["4", "3", "2", "1", "0"], pulses);
            Assert.True(run.Manager.levelFailPanel!.ActiveSelf);
        }
    }

    [Fact]
    public void ARevivePaidMidPulse_LeavesTheNextOffersNumberAtItsOwnSize()
    {
        var (run, offer, castle) = OpenOffer(2 * GamePlaySceneSettings.REVIVE_COST);
        using (run)
        {
            var label = offer.countdownText!.Transform;
            var rest = label.LocalScale;
            // The first new second starts at 1.0, so at 1.05 the label is still enlarged and the
            // payment cuts the pulse short.
            run.StepSeconds(1.05f);
            Assert.True(label.LocalScale.X > rest.X, "The number does not pulse at its first new second.");

            PanelButton(run, REVIVE_NAME).Click();
            run.Step();
            castle.currentHP = 0;
            run.Manager.RevivePlayer();
            run.Step();

            // The next offer uses the same label, so a size left from the interrupted pulse would
            // show here. The number and the fill must start over too.
            Assert.Equal(rest, label.LocalScale);
            Assert.Equal("5", offer.countdownText.Text);
            Assert.InRange(offer.reviveFillImage!.FillAmount, 0.98f, 1f);
        }
    }

    [Fact]
    public void GivingUp_PlaysTheClickThenTheFailSound_AndShowsTheFailPanel()
    {
        var (run, offer, _) = OpenOffer(0);
        using (run)
        {
            var before = TestAudio.Backend(run.Runner.Runtime).Played.Count;
            PanelButton(run, GIVE_UP_NAME).Click();
            run.Step();

            var sounds = SoundsSince(run, before);
            // IndexOf gives -1 for a missing clip. Requiring the click at 0 or later and before
            // the fail clip therefore fails if either one is missing.
            Assert.True(sounds.IndexOf("uiClickClip") >= 0 && sounds.IndexOf("uiClickClip") < sounds.IndexOf("levelFailClip"), string.Join(", ", sounds));
            Assert.True(run.Manager.levelFailPanel!.ActiveSelf);
            Assert.False(offer.isReviving);
        }
    }

    /// <summary>
    /// Three prices less two revives leaves one. If the second press were charged twice, nothing
    /// would be left.
    /// </summary>
    [Fact]
    public void ASecondOffer_InTheSameBattle_ChargesThePriceOncePerRevive()
    {
        var (run, _, castle) = OpenOffer(3 * GamePlaySceneSettings.REVIVE_COST);
        using (run)
        {
            PanelButton(run, REVIVE_NAME).Click();
            run.Step();
            castle.currentHP = 0;
            run.Manager.RevivePlayer();
            run.Step();
            PanelButton(run, REVIVE_NAME).Click();
            run.Step();

            Assert.Equal(GamePlaySceneSettings.REVIVE_COST, CurrencyData.Shared.Coins);
            Assert.Equal(castle.maxHP, castle.currentHP);
        }
    }

    /// <summary>
    /// The castle falls to -10 and a later hit takes it to -15, so the revive brings it to 15 below
    /// its maximum. That later hit must not queue an offer of its own.
    /// </summary>
    [Fact]
    public void HitsThatLandedAfterTheFall_DoNotReopenTheOffer_OnceTheRevivedCastleFightsOn()
    {
        using var run = new GamePlayRun(coins: 2 * GamePlaySceneSettings.REVIVE_COST);
        run.Step();
        var castle = PlayerCastle(run);
        castle.TakeDamage(castle.maxHP + 10);
        run.StepSeconds(0.5f);
        castle.TakeDamage(5);
        run.StepSeconds(0.6f);
        Assert.True(run.Manager.revivePanel!.ActiveSelf);

        PanelButton(run, REVIVE_NAME).Click();
        // Long enough for an offer delayed from the second hit to come due, since the first one
        // opened within 1.1 seconds of the fall.
        run.StepSeconds(1f);

        Assert.False(run.Manager.revivePanel.ActiveSelf);
        Assert.False(run.Manager.isGamePaused);
        Assert.Equal(GamePlaySceneSettings.REVIVE_COST, CurrencyData.Shared.Coins);
        Assert.Equal(castle.maxHP - 15, castle.currentHP);
    }

    /// <summary>
    /// The grey face is only a picture. The button must stay interactable, because the press is
    /// what brings the warning and the toast.
    /// </summary>
    [Theory]
    [InlineData(GamePlaySceneSettings.REVIVE_COST, PictureNames.UiButtonWideYellow)]
    [InlineData(GamePlaySceneSettings.REVIVE_COST - 1, PictureNames.UiButtonWideGray)]
    public void TheReviveButton_IsGreyWhileTheCoinsFallShort_YetStillAnswersAPress(int coins, string face)
    {
        var (run, _, _) = OpenOffer(coins);
        using (run)
        {
            var button = PanelButton(run, REVIVE_NAME);
            Assert.Equal(face, button.GetComponent<Image>()!.Picture!.Name);
            Assert.True(button.IsInteractable);
        }
    }
}
