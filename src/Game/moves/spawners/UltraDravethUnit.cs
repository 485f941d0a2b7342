namespace AethraClash.Game;

/// <summary>A unit that falls straight down and bursts on the opponent or on the ground.</summary>
public sealed class UltraDravethUnit : MoveUnit
{
    public void Init(BaseCharacter _owner, HitData hit, float startTime, int targetMask) =>
        Prepare(_owner, hit, startTime, targetMask);

    protected override void Fly()
    {
        Node.Position -= new Vector2(0, speed * Time.Delta);
        if (Strikes(out var point))
            Deal(point);
        else if (Node.Position.Y <= InGameManager.I.currentMap.ground)
            owner.effectSpam.SpawnHitFX(hitData.hitFx, Node.Position);
        else
            return;
        Node.Destroy();
    }
}
