using System.Numerics;
using Zarrow.Game.Tests.Core;
using Zarrow.Platform.Headless;
using Zarrow.Platform.Physics;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Tests.Catapult;

/// <summary>
/// A battle cut down to what the castle and its attackers use: a game manager with revive and fail panels, an
/// audio service with the hit, throw and reload sounds (silent clips of one second) and a pool manager.
/// </summary>
internal sealed class CastleFixture : IDisposable
{
    /// <summary>Exact in binary, so that times of whole sixteenths of a second end on a known frame.</summary>
    public const float FrameDelta = 1f / 16;

    public const string PlayerHit = "player hit";
    public const string CatapultHit = "catapult hit";

    public CastleFixture()
    {
        Runner = new HeadlessRunner();
        RevivePanel = Panel("revive panel");
        LevelFailPanel = Panel("fail panel");
        GameManager = Scene.CreateObject("Game").AddComponent(new GameManager { revivePanel = RevivePanel, levelFailPanel = LevelFailPanel });
        Pools = Scene.CreateObject("Pools").AddComponent(new PoolManager());
        Audio = TestAudio.AddService(Scene);
        Audio.playerHitClip = TestAudio.Clip(PlayerHit);
        Audio.catapultHitClip = TestAudio.Clip(CatapultHit);
        Audio.enemyArrowClip = TestAudio.Clip(nameof(AudioManager.enemyArrowClip));
        Audio.enemyArrowLoad = TestAudio.Clip(nameof(AudioManager.enemyArrowLoad));
        Audio.acidThrow = TestAudio.Clip(nameof(AudioManager.acidThrow));
        Audio.stoneThrow = TestAudio.Clip(nameof(AudioManager.stoneThrow));
        Audio.storm = TestAudio.Clip(nameof(AudioManager.storm));
    }

    public HeadlessRunner Runner { get; }

    public Scene Scene => Runner.Scene;

    public SceneObject RevivePanel { get; }

    public SceneObject LevelFailPanel { get; }

    public GameManager GameManager { get; }

    public PoolManager Pools { get; }

    public AudioManager Audio { get; }

    /// <summary>
    /// A castle object with a solid box collider and a health system, and with <paramref name="withBar"/> a bar
    /// object with a fill and a label.
    /// </summary>
    public HealthSystem AddCastle(
        string tag = "Catapult",
        Vector3 position = default,
        bool isPlayer = false,
        int maxHP = 300,
        bool withBar = true,
        float size = 1f)
    {
        var castle = Scene.CreateObject(tag == "Player" ? "player castle" : "catapult");
        castle.Tag = tag;
        castle.Transform.Position = position;
        castle.AddComponent(new BoxCollider2D { Size = new Vector2(size) });
        SceneObject? bar = null;
        if (withBar)
        {
            bar = Scene.CreateObject($"{castle.Name} bar");
            bar.AddComponent(new HealthBarUI
            {
                fillImage = Scene.CreateObject("fill", bar.Transform).AddComponent<Image>(),
                healthText = Scene.CreateObject("label", bar.Transform).AddComponent<TextLabel>(),
            });
        }

        return castle.AddComponent(new HealthSystem { maxHP = maxHP, isPlayer = isPlayer, healthBarTemplate = bar });
    }

    public void Step(int frames = 1) => Runner.Step(frames, FrameDelta);

    /// <summary>Steps whole frames of <see cref="FrameDelta"/> covering <paramref name="seconds"/>.</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / FrameDelta));

    /// <summary>How often the clip was started on the recording audio backend.</summary>
    public int TimesPlayed(string clipName) => TestAudio.Backend(Runner.Runtime).Played.Count(sound => sound.ClipName == clipName);

    public void Dispose() => Runner.Dispose();

    private SceneObject Panel(string name)
    {
        var panel = Scene.CreateObject(name);
        panel.SetActive(false);
        return panel;
    }
}
