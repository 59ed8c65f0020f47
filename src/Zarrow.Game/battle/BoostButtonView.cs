using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

/// <summary>
/// The look of one boost button, every frame: a dark sweep over the face that empties as the ability's cooldown
/// runs out, and the face and icon greyed while the ability cools down or the wallet cannot pay for it.
/// </summary>
public sealed class BoostButtonView : Component
{
    private static readonly Color Ready = Color.White;
    private static readonly Color Greyed = new(0.45f, 0.45f, 0.5f, 1f);

    public CatapultCombat? catapult;
    public CatapultAbility ability;
    public CurrencyData? currencyData;

    /// <summary>The sweep over the face; its fill is the share of the cooldown still to run.</summary>
    public Image? cooldownFill;

    public Image? face;
    public Image? icon;

    /// <summary>Whether the button looks ready: not cooling down and affordable.</summary>
    public bool LooksReady { get; private set; }

    protected override void OnUpdate()
    {
        if (catapult is null)
        {
            return;
        }

        var time = catapult.CooldownTimeOf(ability);
        var left = catapult.CooldownLeftOf(ability);
        var share = time > 0f ? Math.Clamp(left / time, 0f, 1f) : 0f;
        if (cooldownFill is not null)
        {
            cooldownFill.FillAmount = share;
        }

        var affordable = currencyData is null || currencyData.Coins >= catapult.CostOf(ability);
        LooksReady = share <= 0f && affordable;
        var tint = LooksReady ? Ready : Greyed;
        if (face is not null)
        {
            face.Color = tint;
        }

        if (icon is not null)
        {
            icon.Color = tint;
        }
    }
}
