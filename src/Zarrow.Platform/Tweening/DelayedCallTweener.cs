namespace Zarrow.Platform.Tweening;

/// <summary>A tween that animates nothing: its start delay is the wait and its completion callback the call.</summary>
internal sealed class DelayedCallTweener : Tweener
{
    protected override void Render(double time)
    {
    }
}
