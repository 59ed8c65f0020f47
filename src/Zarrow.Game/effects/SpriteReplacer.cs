using System.Collections;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Timing;

namespace Quorrel.Utility;

/// <summary>Swaps a sprite's picture at random intervals of game time, choosing the next from a list in one of four orders.</summary>
public sealed class SpriteReplacer : Component
{
    /// <summary>Whose picture is swapped; the sprite on this object when not set.</summary>
    public SpriteRenderer? targetRenderer;

    public List<Picture> sprites = new();
    public ReplacementMode mode = ReplacementMode.Sequential;

    /// <summary>Shortest seconds a picture stays.</summary>
    public float minDuration = 0.5f;

    /// <summary>Longest seconds a picture stays.</summary>
    public float maxDuration = 1f;

    /// <summary>Start cycling on creation.</summary>
    public bool playOnAwake = true;

    public RoutineHandle? replacementRoutine;
    public int currentIndex = -1;
    public bool pingPongForward = true;
    public int lastIndex = -1;

    /// <summary>(Re)starts the cycling from where the sequence stands.</summary>
    public void StartReplacement()
    {
        if (sprites is null || sprites.Count == 0)
        {
            Runtime.Log.Warning("[SpriteReplacer] No sprites assigned on " + Name + ".");
            return;
        }

        StopReplacement();
        replacementRoutine = StartRoutine(ReplacementLoop());
    }

    /// <summary>Stops the cycling and shows the first picture; the sequence goes on from here at the next start.</summary>
    public void StopReplacement()
    {
        if (replacementRoutine is { } running)
        {
            StopRoutine(running);
            replacementRoutine = null;
        }

        if (targetRenderer is not null && sprites is { Count: > 0 })
        {
            targetRenderer.Picture = sprites[0];
        }
    }

    /// <summary>The editor's play command.</summary>
    public void PlayFromEditor() => StartReplacement();

    /// <summary>The editor's stop command.</summary>
    public void StopFromEditor() => StopReplacement();

    /// <summary>Moves <see cref="currentIndex"/> to the next picture in the chosen order.</summary>
    public void SelectNextSprite()
    {
        var count = sprites.Count;
        if (count < 2)
        {
            currentIndex = 0;
            return;
        }

        switch (mode)
        {
            case ReplacementMode.Random:
                currentIndex = Runtime.Random.Range(0, count);
                break;
            case ReplacementMode.PingPong:
                NextPingPong(count);
                break;
            case ReplacementMode.RandomNoImmediateRepeat:
                var next = Runtime.Random.Range(0, count);
                while (next == lastIndex)
                {
                    next = Runtime.Random.Range(0, count);
                }

                currentIndex = next;
                lastIndex = next;
                break;
            default:
                currentIndex = (currentIndex + 1) % count;
                break;
        }
    }

    /// <summary>Shows the current picture, when there is one.</summary>
    public void UpdateRenderer()
    {
        if (targetRenderer is not null && currentIndex >= 0 && currentIndex < sprites.Count)
        {
            targetRenderer.Picture = sprites[currentIndex];
        }
    }

    /// <summary>The cycling: the next picture at once, then another after each random stay, for as long as it runs.</summary>
    public IEnumerator ReplacementLoop()
    {
        while (true)
        {
            SelectNextSprite();
            UpdateRenderer();
            yield return Wait.Seconds(Runtime.Random.Range(minDuration, maxDuration));
        }
    }

    protected override void OnCreate()
    {
        targetRenderer ??= GetComponent<SpriteRenderer>();
        if (playOnAwake)
        {
            StartReplacement();
        }
    }

    private void NextPingPong(int count)
    {
        if (pingPongForward)
        {
            currentIndex++;
            if (currentIndex >= count - 1)
            {
                currentIndex = count - 1;
                pingPongForward = false;
            }
        }
        else
        {
            currentIndex--;
            if (currentIndex <= 0)
            {
                currentIndex = 0;
                pingPongForward = true;
            }
        }
    }
}
