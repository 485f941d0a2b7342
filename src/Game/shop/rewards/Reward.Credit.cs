namespace AethraClash.Game;

// The location names the reward's source for analytics.
public sealed partial record Reward
{
    /// <summary>Adds it to the player's balance, without show.</summary>
    public void Credit(string location)
    {
        if (Amount <= 0)
            return;

        var data = DataManager.I;
        Action<int, string> add = Kind switch
        {
            RewardKind.Coins => data.AddAurel,
            RewardKind.Gems => data.AddDiamond,
            RewardKind.Lives => (lives, _) => CurrentUser.main.lifeSystem.AddLife(lives),
            RewardKind.Tickets => data.AddTicketSpin,
            RewardKind.CommonKeys => data.AddCommonKey,
            RewardKind.EpicKeys => data.AddEpicKey,
            RewardKind.Revivals => data.AddFreeRevival,
            RewardKind.Stones => (stones, source) => data.EarnStone(Id, stones, source),
            RewardKind.Fragments => (fragments, source) => data.AddFragment(Id, fragments, source),
            _ => (_, _) => data.LockAds(),
        };
        add(Amount, location);
    }

    /// <summary>Flies it from a point of the canvas to its counter; what has no counter is credited at once.</summary>
    public void Fly(Vector2 from, string location)
    {
        var dialogs = DialogManager.I;
        switch (Kind)
        {
            case RewardKind.Coins:
                dialogs.OnClaimCoin(Amount, location, from, dialogs.vtTargetCoin);
                break;
            case RewardKind.Gems:
                dialogs.OnClaimDiamond(Amount, location, from, dialogs.vtTargetDiamond);
                break;
            case RewardKind.Tickets:
                dialogs.OnClaimTicketSpin(Amount, location, from, dialogs.vtTargetTicketSpin);
                break;
            case RewardKind.Lives:
                dialogs.OnClaimDogtag(Amount, from, dialogs.vtTargetDogtag);
                break;
            default:
                Credit(location);
                break;
        }
    }

    /// <summary>Opens the claim dialog, which credits it and, given <paramref name="isX2"/>, offers more for a video.</summary>
    public BaseDialog? Claim(string location, bool isX2 = false)
    {
        var claim = ClaimParams.For(this);
        (claim.location, claim.isX2) = (location, isX2);
        return DialogManager.Show(DialogIndex.BuyAurelDialog, claim);
    }
}
