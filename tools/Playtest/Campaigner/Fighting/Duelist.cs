namespace AethraClash.Playtest;

/// <summary>
/// Fights as a practised player would, by the keyboard and, in a struggle, by the push button that only the mouse works.
/// It acts on what the screen showed 200 ms ago, presses six or seven keys a second, and has dice of its own, so that it
/// never changes the game's.
/// </summary>
public sealed class Duelist(int seed)
{
    public const int ReactionSteps = Runtime.StepsPerSecond / 5;

    const float PunchRange = 44;

    /// <summary>What two fighters who fly at each other cover while a glimpse is on its way.</summary>
    const float ClosingLead = 35;
    const float RushRange = 80;
    const float SafeRange = 100;
    const float FullEnoughKi = 110;

    readonly Random dice = new(seed);
    readonly Queue<Glimpse> underWay = [];
    readonly Keys keys = new();
    int rest;

    /// <summary>Takes in this frame, and posts the input for the next.</summary>
    public void Act(Glimpse now)
    {
        underWay.Enqueue(now);
        if (underWay.Count <= ReactionSteps)
            return;

        var seen = underWay.Dequeue();
        if (--rest > 0)
            return;

        rest = dice.Next(7, 12);
        Decide(seen);
    }

    public void LetGo()
    {
        keys.Hold();
        underWay.Clear();
    }

    bool Chance(int percent) => dice.Next(100) < percent;

    void Push()
    {
        keys.Hold();
        if (WidgetSearch.Find(BattleControls.Push).FirstOrDefault() is not { } button)
            return;
        var point = Player.Pixel(button.Center);
        Input.Post(InputEvent.PointerDown(point));
        Input.Post(InputEvent.PointerUp(point));
    }

    void Decide(Glimpse seen)
    {
        if (seen.IsStruggle)
            Push();
        else if (!seen.IsFighting || seen.IsHeroCasting)
            keys.Hold();
        else if (seen.Relief is { } seat && Chance(50))
            keys.Tap(seat);
        else if (seen.IsFoeCasting)
            MeetSpecial(seen);
        else if (seen.Hero == StateID.HitHardStateID)
            keys.Hold(Keys.Block);
        else if (seen.Foe == StateID.HitHardStateID)
            FollowUp(seen);
        else if (seen.Foe is StateID.BlockStateID or StateID.CounterStateID && seen.Distance < RushRange)
            BreakGuard(seen);
        else if (seen.Distance < PunchRange + (seen.Foe == StateID.MoveStateID ? ClosingLead : 0))
            keys.Tap(Keys.Attack);
        else
            PlayFromAfar(seen);
    }

    void MeetSpecial(Glimpse seen)
    {
        if (seen.Distance < PunchRange)
            keys.Tap(Keys.Attack);
        else if (seen is { InvitesStruggle: true, CanUltra: true })
            keys.Tap(Keys.Ultra);
        else if (seen.CanDash && seen.Hero != StateID.BlockStateID && Chance(40))
            keys.Tap(Keys.Dash);
        else
            keys.Hold(Keys.Block);
    }

    void FollowUp(Glimpse seen)
    {
        if (seen.CanUltra && Chance(20))
            keys.Tap(Keys.Ultra);
        else if (seen.CanUltimate && Chance(30))
            keys.Tap(Keys.Ultimate);
        else if (seen.CanDash && seen.Hero != StateID.ChargeEnergyStateID && Chance(25))
            keys.Tap(Keys.Dash);
        else
            keys.Hold(Keys.Charge);
    }

    void BreakGuard(Glimpse seen)
    {
        if (seen.Hero == StateID.ChargeEnergyStateID)
            keys.Tap(Keys.Attack, Keys.Charge);
        else
            keys.Hold(Keys.Charge);
    }

    void PlayFromAfar(Glimpse seen)
    {
        if (seen.Foe == StateID.NormalMoveStateID && Chance(60))
            keys.Hold(Keys.Block);
        else if (seen.Foe != StateID.MoveStateID && seen.Distance > SafeRange && seen.Ki < FullEnoughKi && Chance(70))
            keys.Hold(Keys.Charge);
        else if (seen.CanUltimate && Chance(8))
            keys.Tap(Keys.Ultimate);
        else if (seen.CanDash && Chance(10))
            keys.Tap(Keys.Dash);
        else if (seen.CanDash && Chance(30))
            keys.Tap(Keys.Blast);
        else
            keys.Hold(Keys.Towards(seen.Gap));
    }
}
