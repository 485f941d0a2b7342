namespace AethraClash.Game;

public sealed partial class PopupTalent
{
    // With these, the light comes to rest as the ticking of the spin sound dies away.
    const float spinMaxTime = 0.32f;
    const float spinMinTime = 0.08f;
    const int maxRound = 4;
    const float SoundDelay = 1;

    const int Blinks = 3;
    const float LitScale = 1.2f;
    const float ScaleSeconds = 0.06f;
    const float RestSeconds = 1;

    /// <summary>The node that has been paid for and not yet upgraded.</summary>
    TalentNode? drawn;

    public bool isSpin { get; private set; }

    public void OnRandomTalent()
    {
        var target = GameManager.I.RandomTalentID();
        (isSpin, drawn) = (true, talentNodes[target]);
        Data.HoldDrawnTalent(drawn.talent);
        ActiveButtonTalentNodes(false);
        StartRoutine(Spin(target));
        After(SoundDelay, () => AudioManager.I.PlaySound(MenuSoundIndex.SPIN));
    }

    public void OnScaleNode(int node, bool up)
    {
        var count = talentNodes.Length;
        talentNodes[
            node < 0 ? count - 1
            : node < count ? node
            : 0
        ]
            .OnScale(up ? LitScale : 1, ScaleSeconds);
    }

    public void ActiveButtonTalentNodes(bool isActive)
    {
        foreach (var node in talentNodes)
            node.btnTalent.Interactable = isActive;
    }

    IEnumerable<Wait> Spin(int target)
    {
        var lit = -1;
        foreach (var pause in Pauses(target))
        {
            OnScaleNode(lit, up: false);
            lit = (lit + 1) % talentNodes.Length;
            OnScaleNode(lit, up: true);
            yield return Wait.Seconds(pause);
        }

        for (var i = 0; i < Blinks * 2; i++)
        {
            OnScaleNode(target, up: i % 2 == 1);
            yield return Wait.Seconds(spinMinTime);
        }

        GrantDrawnTalent();
        ShowTalentUpgrade(target);
        yield return Wait.Seconds(RestSeconds);
        EndSpin();
        LoadUpgrade();
    }

    /// <summary>How long the light stays on each node: a lap to speed up, fast laps to the target, a lap to slow down.</summary>
    IEnumerable<float> Pauses(int target)
    {
        var count = talentNodes.Length;
        var delta = (spinMaxTime - spinMinTime) / count;
        var lap = Enumerable.Range(0, count);
        return lap.Select(i => spinMaxTime - i * delta)
            .Concat(Enumerable.Repeat(spinMinTime, (maxRound - 1) * count + target + 1))
            .Concat(lap.Select(i => spinMinTime + i * delta));
    }

    /// <summary>Brings the roulette to rest. One that is cut short still grants what it has drawn.</summary>
    void EndSpin()
    {
        StopRoutines();
        GrantDrawnTalent();
        foreach (var node in talentNodes)
            node.OnScale(1, ScaleSeconds);
        ActiveButtonTalentNodes(true);
        isSpin = false;
    }

    void GrantDrawnTalent()
    {
        (var node, drawn) = (drawn, null);
        node?.OnUpgrade();
    }
}
