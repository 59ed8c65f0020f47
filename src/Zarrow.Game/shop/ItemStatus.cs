/// <summary>Whether the player owns an item and uses it; an item without a saved status is locked.</summary>
public enum ItemStatus
{
    Locked = 0,

    /// <summary>Owned but not in use.</summary>
    Available = 1,

    /// <summary>Owned and in use.</summary>
    Equipped = 2,
}
