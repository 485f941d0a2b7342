namespace AethraClash.Game;

/// <summary>
/// What a page has promised the player and is still making a show of. Whatever is unpaid when its node is switched off
/// or destroyed, or when the game quits, is credited then; after a crash the next start credits it from the store.
/// </summary>
public sealed class OwedRewards : Component
{
    readonly List<OwedReward> promised = [];

    public OwedReward Add(Reward reward, string location)
    {
        var owed = new OwedReward(reward, location);
        promised.Add(owed);
        return owed;
    }

    public void PayAll()
    {
        OwedReward[] due = [.. promised];
        promised.Clear();
        foreach (var owed in due)
            owed.Pay();
    }

    protected override void OnDisable() => PayAll();

    protected override void OnAppQuit() => PayAll();
}
