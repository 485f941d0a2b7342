/*
 * Common base of the params that the claim dialog accepts: a reward, a location and whether a
 * video may multiply it. For picks the subclass from the reward's kind.
 */
namespace AethraClash.Game;

/// <summary>One reward for the claim dialog.</summary>
public abstract class ClaimParams : DialogParams
{
    /// <summary>Whether more of it is offered for a video.</summary>
    public bool isX2 { get; set; }
    public string location { get; set; } = "";
    public abstract Reward Reward { get; }

    /// <summary>
    /// The video offer follows the subclass's own default: on for gems, both keys and fragments,
    /// off for coins, tickets and stones. Callers who want otherwise set isX2 on the result. Kinds
    /// without an arm throw, so a new claimable kind needs one here.
    /// </summary>
    public static ClaimParams For(Reward reward) =>
        reward.Kind switch
        {
            RewardKind.Coins => new BuyAurelDialogParams { aurel = reward.Amount },
            RewardKind.Gems => new GemDialogParams { value = reward.Amount },
            RewardKind.Tickets => new TicketSpinDialogParams { value = reward.Amount },
            RewardKind.CommonKeys => new CommonKeyDialogParams { value = reward.Amount },
            RewardKind.EpicKeys => new EpicKeyDialogParams { value = reward.Amount },
            RewardKind.Stones => new StoneDialogParams { value = reward.Amount, id = reward.Id },
            RewardKind.Fragments => new HeroFragmentDialogParams { value = reward.Amount, id = reward.Id },
            _ => throw new ArgumentOutOfRangeException(nameof(reward), reward, "The claim dialog does not pay it."),
        };
}
