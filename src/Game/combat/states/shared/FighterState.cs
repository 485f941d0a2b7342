namespace AethraClash.Game;

/// <summary>A state with a fighter and a clock. What both sides do alike derives from this; only decisions differ.</summary>
public abstract class FighterState(BaseCharacter parent, StateID id) : BasicState(id)
{
    protected BaseCharacter Fighter => parent;

    protected FighterMoveController2D Mover => parent.moveHandler;

    protected CharacterInfo PowerData => parent.currentPowerData;

    /// <summary>Seconds of game time since the state was entered or re-triggered.</summary>
    protected float RunTime { get; set; }

    /// <summary>Loses <paramref name="friction"/> times the speed each second.</summary>
    protected static float Slowed(float speed, float friction) => Math.Max(0, speed - speed * friction * Time.Delta);
}
