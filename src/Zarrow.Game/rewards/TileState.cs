/// <summary>What a day tile of the calendar shows.</summary>
public enum TileState
{
    Locked = 0,

    /// <summary>The day that can be claimed now.</summary>
    Available = 1,

    Claimed = 2,
}
