namespace AethraClash.Game;

// What the ray meets: a move to push against, or the opponent.
public sealed partial class UltraBeamBrontal
{
    bool isCheckHitKiBeam;
    bool canHitOp;

    public override bool CanHitOppenent() => Physics.Ray(Node.Position, tfStart.Up, height, owner.opMask) is not null;

    /// <summary>Handles the ray's contacts, nearest first, and says whether it is on a pushed move or on the opponent.</summary>
    bool CheckHit()
    {
        DrawUpTo(height, isClash: false);
        foreach (var contact in Query.Ray(Node.Position, tfStart.Up, height, targetMask))
        {
            if (contact.Node == Node || ContactQuery.CancelsBlast(contact))
                continue;

            if (contact.Node.Tag == BeamTag && contact.Node.Get<BaseSkill>() is { } other && StrugglesWith(other))
            {
                other.OppenentPushSpeed(currentSpeed);
                DrawUpTo(contact.Distance, isClash: true);
                return true;
            }

            if (ContactQuery.IsFighter(contact))
            {
                SlowOnContact();
                Strike(EndAtCount(), contact.Point);
                return true;
            }
        }

        return false;
    }

    /// <summary>The first move met decides: there is a struggle only if, at that moment, both could reach a fighter.</summary>
    bool StrugglesWith(BaseSkill other)
    {
        if (!isCheckHitKiBeam)
        {
            isCheckHitKiBeam = true;
            canHitOp = other.CanHitOppenent() && CanHitOppenent();
            if (canHitOp)
                Report(SuperSkillReloadParam.Struggle);
        }

        return canHitOp;
    }
}
