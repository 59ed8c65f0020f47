using Zarrow.Platform.Core;

/// <summary>Every reward claimed in the run, in order, as "source: amount name" (for the run report).</summary>
public sealed class RewardLedger
{
    private readonly List<string> claims = new();

    /// <summary>The run's ledger.</summary>
    public static RewardLedger Shared => Runtime.Current.Assets.GetOrAdd(static () => new RewardLedger());

    public IReadOnlyList<string> Claims => claims;

    public void Record(string source, int amount, string rewardName) => claims.Add($"{source}: {amount} {rewardName}");
}
