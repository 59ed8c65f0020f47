using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

/// <summary>The activation rule the six boost buttons share, and the count of what they bought.</summary>
public abstract partial class CatapultCombat
{
    private readonly int[] abilityUses = new int[CatapultAbilities.All.Count];
    private readonly bool[] missingPartReported = new bool[CatapultAbilities.All.Count];

    /// <summary>Coins the abilities have taken in this battle.</summary>
    public int CoinsSpentOnAbilities { get; private set; }

    /// <summary>How many times the ability has been started in this battle.</summary>
    public int UsesOf(CatapultAbility ability) => abilityUses[(int)ability];

    /// <summary>
    /// The activation rule. A press is refused, and costs nothing, while the ability cools down or runs, or when
    /// a part it needs is missing from the scene (named once in the log); otherwise the wallet is charged, and a
    /// wallet that cannot pay refuses it itself, with its own warning.
    /// </summary>
    private bool TryPayFor(CatapultAbility ability, int cost, bool coolingOrActive, string? missingPart)
    {
        if (coolingOrActive)
        {
            return false;
        }

        if (missingPart is not null)
        {
            if (!missingPartReported[(int)ability])
            {
                missingPartReported[(int)ability] = true;
                Runtime.Log.Error($"The catapult '{Name}' has no {missingPart}; its {CatapultAbilities.Key(ability)} is refused.");
            }

            return false;
        }

        if (currencyData is null || !currencyData.SpendCoins(cost))
        {
            return false;
        }

        abilityUses[(int)ability]++;
        CoinsSpentOnAbilities += cost;
        return true;
    }

    private static void SetInteractable(Button? button, bool interactable = true)
    {
        if (button.Exists())
        {
            button.Interactable = interactable;
        }
    }

    private bool IsFrozen => IsBattlePaused || Runtime.Time.TimeScale <= 0f;

    private void PlayClip(Zarrow.Platform.Audio.AudioClip? clip)
    {
        if (clip is not null)
        {
            AudioManager.Instance?.PlaySFX(clip);
        }
    }

    private static void Play(Zarrow.Platform.Rendering.ParticleEffect? effect)
    {
        if (effect.Exists())
        {
            effect.Play();
        }
    }
}
