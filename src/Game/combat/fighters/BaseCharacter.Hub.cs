namespace AethraClash.Game;

// What the fighter tells its side of the HUD.
public abstract partial class BaseCharacter
{
    public Hub hub { get; private set; } = null!;

    public void InitHub(bool isPlayer)
    {
        hub = isPlayer ? InGameGUI.I.p1Hub : InGameGUI.I.p2Hub;
        for (int seat = 0; seat < hub.charHubs.Length; seat++)
            Seat(hub.charHubs[seat], seat + 1);
    }

    public void UpdateHpUI()
    {
        hub.SetMaxHp(MaxHP);
        hub.SetHp(currentCharInfo.HpShare);
    }

    /// <summary>Shows the member who has come in, and gives its seat to the one who left.</summary>
    void ShowMember(int previous)
    {
        UpdateHpUI();
        hub.SetKi(KI, maxKI);
        hub.SetAvatar(currentCharInfo.charId, currentCharInfo.isHero);
        if (previous == currentChar)
            return;

        foreach (var seat in hub.charHubs)
        {
            if (seat.charSlot == currentChar)
                Seat(seat, previous);
            if (currentCharInfo.isHero)
                seat.StartDelay();
        }
    }

    void RefreshBench()
    {
        foreach (var seat in hub.charHubs)
            Seat(seat, seat.charSlot);
    }

    void Seat(CharHub seat, int index)
    {
        if (baseCharInfos.ElementAtOrDefault(index) is { } member)
            seat.Show(index, member.charId, member.HpShare, member.isHero, CallFromBench);
        else
            seat.Hide();
    }

    // Keys reach the bench even while it is hidden, so the times when it is are tested here.
    void CallFromBench(int index)
    {
        if (InGameManager.I is { isFighting: true, pause: false, isHightLightSkill: false })
            SwitchChar(index);
    }
}
