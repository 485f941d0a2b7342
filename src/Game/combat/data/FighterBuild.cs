namespace AethraClash.Game;

/// <summary>Three factors that turn the shared lunges and hits into one fighter's own.</summary>
/// <param name="reach">On the distance that the combo and the strong attack cover.</param>
/// <param name="weight">On how far hard hits throw.</param>
/// <param name="power">On the damage of every hit.</param>
public sealed record FighterBuild(float reach = 1, float weight = 1, float power = 1)
{
    public CharacterInfo ApplyTo(CharacterInfo fighter) =>
        fighter with
        {
            atkData =
            [
                .. fighter.atkData.Select(step =>
                    step with
                    {
                        spdMax = step.spdMax * reach,
                        friction = step.friction * reach,
                    }
                ),
            ],
            superMoveData = fighter.superMoveData with { spdMax = fighter.superMoveData.spdMax * reach },
            hitDataList = [.. fighter.hitDataList.Select(ApplyTo)],
        };

    HitData ApplyTo(HitData hit) =>
        hit with
        {
            dame = (int)MathF.Round(hit.dame * power),
            pushForce = hit.hitType == HitType.Hard ? hit.pushForce * weight : hit.pushForce,
        };
}
