namespace AethraClash.Game;

/// <summary>
/// One promise of <see cref="OwedRewards"/>, stored as owed from the moment that it is made. Only the first of its ways
/// to pay that is called does anything, and it lets go of the stored promise in the step that credits it.
/// </summary>
public sealed class OwedReward(Reward reward, string location)
{
    readonly int number = DataManager.I.Owe(reward, location);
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

    /// <summary>Leaves the paying to the caller, in this same step, and tells whether it was still due.</summary>
    public bool HandOver()
    {
        if (isSettled)
            return false;
        isSettled = true;
        DataManager.I.Settle(number);
        return true;
    }
}
