namespace AethraClash.Game;

/// <summary>Hits the opponent wherever it is, and holds its owner in a struggle until it has done so.</summary>
public sealed class UltimateCorvell : TickedSkill
{
    protected override void Run()
    {
        if (isEndSkill)
            return;
        Strike(CountThenEnd(), Opponent.Position);
        if (!isEndSkill)
            Report(SuperSkillReloadParam.Struggle);
    }

    protected override string? EffectOf(Beat beat) => (beat == Beat.End ? hitData : hitNormal).hitFx;
}
