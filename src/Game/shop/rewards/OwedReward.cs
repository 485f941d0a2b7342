namespace AethraClash.Game;

/// <summary>One promise of <see cref="OwedRewards"/>. Only the first of its ways to pay that is called does anything.</summary>
public sealed class OwedReward(Reward reward, string location)
{
    bool isSettled;

    public Reward Reward => reward;

    public void Pay()
    {
        if (HandOver())
            reward.Credit(location);
    }

    public void Fly(Vector2 from)
    {
        if (HandOver())
            reward.Fly(from, location);
    }

    public BaseDialog? Claim(bool isX2 = false) => HandOver() ? reward.Claim(location, isX2) : null;

    /// <summary>Leaves the paying to the caller, and tells whether it was still due.</summary>
    public bool HandOver() => !isSettled && (isSettled = true);
}
