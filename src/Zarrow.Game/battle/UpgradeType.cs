/// <summary>An upgrade's category, shown on its card; no behaviour reads it.</summary>
public enum UpgradeType
{
    Attack = 0,
    Defense = 1,
    Utility = 2,
}
