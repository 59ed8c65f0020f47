/*
 * Checks the rules for pressing an ability: when it is charged, when it is refused and when its
 * button comes back. Each test builds an AbilityFixture with 1000 coins, activates abilities on
 * its catapult and compares coins, cooldown, use count and button state. Theories run the rules
 * shared by all six abilities, while the facts cover a missing template and the two abilities that
 * treat a running effect differently. A changed setting goes in through the fixture's configure
 * callback, which runs after the standard parts are fitted and can therefore override them.
 */
namespace Zarrow.Game.Tests.Catapult;

public class AbilityActivationTests
{
    /// <summary>
    /// Each row gives an ability, its cost in coins and its cooldown in seconds. The fixture leaves
    /// these settings alone, so the rows must match the components' own defaults.
    /// </summary>
    public static TheoryData<CatapultAbility, int, float> Abilities => new()
    {
        { CatapultAbility.ThrowBlade, 35, 6f },
        { CatapultAbility.Fireball, 25, 6f },
        { CatapultAbility.IronBlade, 10, 6f },
        { CatapultAbility.Flamethrower, 40, 5f },
        { CatapultAbility.Barrel, 30, 8f },
        { CatapultAbility.HealthBoost, 20, 10f },
    };

    [Theory]
    [MemberData(nameof(Abilities))]
    public void APress_ChargesTheCost_StartsTheCooldown_AndHandsTheButtonBackWhenItRunsOut(CatapultAbility ability, int cost, float cooldown)
    {
        using var fixture = new AbilityFixture();
        fixture.AddCastle();
        fixture.Step();
        Assert.True(fixture.Button(ability).Interactable);

        fixture.Catapult.Activate(ability);

        Assert.Equal(AbilityFixture.StartCoins - cost, fixture.Coins);
        Assert.Equal(cooldown, fixture.Catapult.CooldownLeftOf(ability));
        Assert.False(fixture.Button(ability).Interactable);
        Assert.Equal(1, fixture.Catapult.UsesOf(ability));

        // Turns the cooldown into whole frames. The button must stay locked through all but the
        // last of them and come free on exactly that one.
        var frames = (int)(cooldown / CatapultFixture.FrameDelta);
        fixture.Step(frames - 1);
        Assert.False(fixture.Button(ability).Interactable);
        fixture.Step();
        Assert.True(fixture.Button(ability).Interactable);
    }

    [Theory]
    [MemberData(nameof(Abilities))]
    public void ASecondPress_WhileCoolingDown_IsRefused_WithoutTakingACoin(CatapultAbility ability, int cost, float cooldown)
    {
        using var fixture = new AbilityFixture();
        fixture.AddCastle();
        fixture.Catapult.Activate(ability);
        fixture.Step(3);

        fixture.Catapult.Activate(ability);

        // Only the first press is paid for: with the throw blade, 1000 - 35 = 965 coins remain
        // after both.
        Assert.Equal(AbilityFixture.StartCoins - cost, fixture.Coins);
        Assert.Equal(1, fixture.Catapult.UsesOf(ability));
        // The cooldown must keep running down from the first press; a refused press that restarted
        // it would put it back to the full value.
        Assert.True(fixture.Catapult.CooldownLeftOf(ability) < cooldown);
    }

    [Theory]
    [MemberData(nameof(Abilities))]
    public void APress_ThatTheWalletCannotPay_ChangesNothing(CatapultAbility ability, int cost, float cooldown)
    {
        using var fixture = new AbilityFixture();
        fixture.AddCastle();
        // One coin short is the tightest refusal, for example 34 coins for a cost of 35.
        CurrencyData.Shared.SetCoins(cost - 1);
        var refusals = 0;
        CurrencyData.Shared.OnLowCurrency += () => refusals++;

        fixture.Catapult.Activate(ability);

        Assert.Equal(cost - 1, fixture.Coins);
        Assert.Equal(1, refusals);
        Assert.Equal(0f, fixture.Catapult.CooldownLeftOf(ability));
        Assert.Equal(0, fixture.Catapult.UsesOf(ability));
        // Confirms that the row has a real cooldown, so the zero asserted above means that none
        // was started.
        Assert.True(cooldown > 0f);
    }

    [Theory]
    [InlineData(CatapultAbility.ThrowBlade)]
    [InlineData(CatapultAbility.Fireball)]
    [InlineData(CatapultAbility.IronBlade)]
    [InlineData(CatapultAbility.Flamethrower)]
    [InlineData(CatapultAbility.Barrel)]
    [InlineData(CatapultAbility.HealthBoost)]
    public void ACatapultWithoutItsWallet_NamesItOnce_AndStartsNothing(CatapultAbility ability)
    {
        // The callback takes away only the catapult's reference. The shared wallet still exists,
        // so the fixture can read its coins below.
        using var fixture = new AbilityFixture(configure: c => c.currencyData = null);
        fixture.AddCastle();

        fixture.Catapult.Activate(ability);
        fixture.Catapult.Activate(ability);
        fixture.Step();

        Assert.Equal(AbilityFixture.StartCoins, fixture.Coins);
        // Two presses and a step must leave a single error line, so the missing wallet is not
        // reported again on each press.
        Assert.Single(fixture.Base.Log.Lines(Zarrow.Platform.Diagnostics.LogLevel.Error), line => line.Contains("coin wallet", StringComparison.Ordinal));
        Assert.Equal(0f, fixture.Catapult.CooldownLeftOf(ability));
        Assert.Equal(0, fixture.Catapult.UsesOf(ability));
        Assert.True(fixture.Button(ability).Interactable);
    }

    [Fact]
    public void AMissingTemplate_IsNamedOnce_AndTheAbilityIsRefusedWithoutCharge()
    {
        using var fixture = new AbilityFixture(configure: c => c.throwBladeTemplate = null);
        fixture.Step();

        fixture.Catapult.ActivateThrowBlade();
        fixture.Catapult.ActivateThrowBlade();
        fixture.Step(5);

        Assert.Equal(AbilityFixture.StartCoins, fixture.Coins);
        // The count covers the whole log, so neither the second press nor the five frames after it
        // may add an error.
        Assert.Equal(1, fixture.Base.Log.ErrorCount);
        Assert.False(fixture.Catapult.isThrowBladeActive);
        // The missing blade template blocks only its own ability; the fireball is still sold,
        // leaving 1000 - 25 = 975 coins.
        fixture.Catapult.ActivateFireball();
        Assert.Equal(AbilityFixture.StartCoins - fixture.Catapult.fireballCost, fixture.Coins);
    }

    [Fact]
    public void TheIronBlade_RefusesAPressWhileItRuns_EvenWithItsCooldownOver()
    {
        // A cooldown of 1 s is shorter than the blade's run of 2.5 s, so there is a stretch where
        // only the running blade can refuse the press.
        using var fixture = new AbilityFixture(configure: c => c.bladeCooldownTime = 1f);
        fixture.Catapult.ActivateIronBlade();
        fixture.Step(20);
        Assert.True(fixture.Catapult.isBladeActive);

        fixture.Catapult.ActivateIronBlade();

        // Just one charge of 10 coins was taken, leaving 990.
        Assert.Equal(AbilityFixture.StartCoins - fixture.Catapult.ironBladeCost, fixture.Coins);
        Assert.False(fixture.Button(CatapultAbility.IronBlade).Interactable);
    }

    [Fact]
    public void TheFlamethrower_ChecksOnlyItsCooldown()
    {
        // The cooldown ends well before the flame's 2 s are over, so the second press meets a
        // flame that still burns.
        using var fixture = new AbilityFixture(configure: c => c.flameCooldownTime = 0.5f);
        fixture.Catapult.ActivateFlamethrower();
        fixture.Step(10);
        Assert.True(fixture.Catapult.isFlameActive);

        fixture.Catapult.ActivateFlamethrower();

        // Both presses are charged, 1000 - 2 * 40 = 920, and the second sets the flame timer back
        // to its full duration instead of adding to it.
        Assert.Equal(AbilityFixture.StartCoins - 2 * fixture.Catapult.flameThrowerCost, fixture.Coins);
        Assert.Equal(fixture.Catapult.flameDuration, fixture.Catapult.flameTimer);
    }
}
