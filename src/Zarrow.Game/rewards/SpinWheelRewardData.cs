/// <summary>The wheel's rewards in segment order.</summary>
public sealed class SpinWheelRewardData
{
    public WheelReward[] rewards = [];
}
