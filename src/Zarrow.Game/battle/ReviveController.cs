using System.Collections;
using System.Numerics;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

/// <summary>
/// The revive offer on the revive panel: each time the panel opens, a countdown of <see cref="reviveDuration"/>
/// seconds of real time (the battle is paused) drains the fill and pulses the number at each new second. Paying
/// <see cref="reviveCost"/> coins heals the player's castle by its maximum and resumes the battle; declining or
/// letting the countdown run out fails the level. Too few coins sound a warning and show the toast.
/// </summary>
public sealed class ReviveController : Component
{
    private const float PULSE_TIME = 0.15f;
    private const float PULSE_GROWTH = 1.2f;

    public Image? reviveFillImage;
    public TextLabel? countdownText;
    public Button? reviveButton;
    public Button? cancelButton;
    public SceneObject? revivePanel;
    public SceneObject? toastContainer;

    /// <summary>Seconds of real time the offer waits.</summary>
    public float reviveDuration = 5f;

    public int reviveCost = 500;
    public HealthSystem? playerHealth;
    public GameManager? gameManager;
    public CurrencyData? currencyData;

    /// <summary>Seconds of real time left on the countdown.</summary>
    public float timer;

    /// <summary>True while the offer is open and undecided.</summary>
    public bool isReviving;

    /// <summary>Revives paid for in this battle.</summary>
    public int RevivesPaid { get; private set; }

    private bool buttonsBound;
    private Vector3 countdownRestScale = Vector3.One;

    /// <summary>Pays and revives when the coins cover the price; otherwise warns and shows the toast, and the countdown goes on.</summary>
    public void OnReviveButtonPressed()
    {
        var audio = AudioManager.Instance;
        if (currencyData is null || currencyData.Coins < reviveCost)
        {
            audio?.PlaySFX(audio.warning);
            if (toastContainer.Exists())
            {
                toastContainer.SetActive(true);
            }

            return;
        }

        currencyData.SpendCoins(reviveCost);
        RevivesPaid++;
        AudioManager.PlayClick();
        RevivePlayer();
    }

    /// <summary>Closes the offer and fails the level.</summary>
    public void FailLevel()
    {
        AudioManager.PlayClick();
        isReviving = false;
        SetPanelActive(false);
        if (gameManager.Exists())
        {
            gameManager.LevelFail();
        }
    }

    protected override void OnActivate()
    {
        SetPanelActive(true);
        if (toastContainer.Exists())
        {
            toastContainer.SetActive(false);
        }

        BindButtonsOnce();
        if (countdownText.Exists())
        {
            countdownText.Transform.LocalScale = countdownRestScale;
        }

        StartReviveCountdown();
    }

    // Binds the buttons and notes the number's size the first time only, however often the offer opens.
    private void BindButtonsOnce()
    {
        if (buttonsBound)
        {
            return;
        }

        buttonsBound = true;
        if (countdownText.Exists())
        {
            countdownRestScale = countdownText.Transform.LocalScale;
        }

        reviveButton?.OnClick.AddListener(OnReviveButtonPressed);
        cancelButton?.OnClick.AddListener(FailLevel);
    }

    private void StartReviveCountdown()
    {
        isReviving = true;
        timer = reviveDuration;
        ShowTimeLeft(1f);
        StartRoutine(ReviveCountdownRoutine());
    }

    private IEnumerator ReviveCountdownRoutine()
    {
        var lastSecond = SecondsLeft();
        while (true)
        {
            if (timer > 0f && isReviving)
            {
                timer -= Runtime.Time.UnscaledDeltaTime;
                ShowTimeLeft(Math.Clamp(timer / reviveDuration, 0f, 1f));
                var second = SecondsLeft();
                if (second != lastSecond)
                {
                    lastSecond = second;
                    StartRoutine(PulseCountdown());
                }

                yield return null;
                continue;
            }

            if (timer <= 0f && isReviving)
            {
                FailLevel();
            }

            yield break;
        }
    }

    private IEnumerator PulseCountdown()
    {
        if (!countdownText.Exists())
        {
            yield break;
        }

        var label = countdownText.Transform;
        var original = label.LocalScale;
        var grown = original * PULSE_GROWTH;
        for (var t = 0f; t < 1f;)
        {
            t += Runtime.Time.UnscaledDeltaTime / PULSE_TIME;
            label.LocalScale = original + (grown - original) * Math.Clamp(t, 0f, 1f);
            yield return null;
        }

        for (var t = 0f; t < 1f;)
        {
            t += Runtime.Time.UnscaledDeltaTime / PULSE_TIME;
            label.LocalScale = grown + (original - grown) * Math.Clamp(t, 0f, 1f);
            yield return null;
        }
    }

    /// <summary>Closes the offer with the castle healed by its maximum and resumes the battle; the price is paid by the caller.</summary>
    public void RevivePlayer()
    {
        isReviving = false;
        StopAllRoutines();

        if (playerHealth.Exists())
        {
            playerHealth.Heal(playerHealth.maxHP);
            // Hits that landed between the fall and the offer each left an end of the battle pending; the paid
            // revive answers them all, so they must not reopen the offer over a healed castle.
            playerHealth.CancelInvoke(HealthSystem.LEVEL_FAIL_CALL);
        }

        SetPanelActive(false);
        if (gameManager.Exists())
        {
            gameManager.ResumeGame();
        }
    }

    private int SecondsLeft() => (int)MathF.Ceiling(timer);

    private void ShowTimeLeft(float fill)
    {
        if (reviveFillImage.Exists())
        {
            reviveFillImage.FillAmount = fill;
        }

        if (countdownText.Exists())
        {
            var second = Math.Max(SecondsLeft(), 0);
            countdownText.Text = NumberText.Of(second);
        }
    }

    private void SetPanelActive(bool active)
    {
        if (revivePanel.Exists())
        {
            revivePanel.SetActive(active);
        }
    }
}
