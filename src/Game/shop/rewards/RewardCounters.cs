namespace AethraClash.Game;

/// <summary>Repeats, in front of a dialog's scrim, the counters to which its rewards fly.</summary>
public sealed class RewardCounters : Widget
{
    public RewardCounters() => this.Stretch().Floating();

    public void ShowFor(IEnumerable<Reward> rewards)
    {
        DestroyChildren();
        // One counter a kind, the first reward of it setting it up. The kinds met are bits, where a query for distinct
        // kinds would have code over the game's own type compiled in the dialog's first frame.
        int met = 0;
        foreach (var reward in rewards)
        {
            if ((met & 1 << (int)reward.Kind) != 0)
                continue;
            met |= 1 << (int)reward.Kind;
            if (reward.Kind == RewardKind.Coins)
                Add(new Counter(reward, () => DataManager.I.aurel, () => DialogManager.I.vtTargetCoin));
            else if (reward.Kind == RewardKind.Gems)
                Add(new Counter(reward, () => DataManager.I.diamond, () => DialogManager.I.vtTargetDiamond));
            else if (reward.Kind == RewardKind.Tickets)
                Add(new Counter(reward, () => DataManager.I.ticket_spin, () => DialogManager.I.vtTargetTicketSpin));
        }
    }

    /// <summary>Centred on its icon, which jumps at each arrival.</summary>
    sealed class Counter : Widget
    {
        readonly Label figure = Kit.Number();
        readonly Image icon;
        readonly Func<int> balance;
        readonly Func<Vector2> target;
        int shown;

        public Counter(Reward reward, Func<int> held, Func<Vector2> target)
        {
            // What is still flying here is the player's already, and shows as it lands.
            balance = () => held() - DialogManager.I.InTheAir(reward.Kind);
            (this.target, shown, Offset) = (target, balance(), target());
            figure.Set(shown, "N0");
            this.With(
                Kit.Pill(figure).Wide(170).Pad((36, 5, 16, 5)).At(Anchor.Left, 20).Floating(),
                icon = Kit.Icon(reward.Icon, 54)
            );
        }

        protected override void Tick(float seconds)
        {
            Offset = target();
            if (shown == balance())
                return;

            figure.Set(shown = balance(), "N0");
            icon.Punch();
        }
    }
}
