namespace AethraClash.Game;

/// <summary>The ultra beam: it keeps the aim it was given, and its end hit follows the full count of ticks.</summary>
public sealed class UltraBelgrin : GrowingBeam
{
    Node tfFx = null!;

    public UltraBelgrin() =>
        (hitName, hitNormalName, hitCount) = (HitDataIndexName.ULTIMATE_END, HitDataIndexName.ULTIMATE_NORMAL, 4);

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        tfFx.LocalScale = new(1, Opponent.Position.X >= owner.Position.X ? 1 : -1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        tfFx = Part("tfFx");
    }

    protected override Beat NextBeat()
    {
        var beat = CountThenEnd();
        return beat == Beat.End && !HasWaited(hitTimer) ? Beat.None : beat;
    }

    protected override string? EffectOf(Beat beat) => hitTime == hitCount ? hitData.hitFx : base.EffectOf(beat);
}
