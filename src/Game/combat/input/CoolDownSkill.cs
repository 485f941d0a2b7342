namespace AethraClash.Game;

/// <summary>The wait before a skill button works again.</summary>
public sealed class CoolDownSkill
{
    float totalSeconds;

    /// <summary>The cool-down is running.</summary>
    public bool Enable { get; private set; }

    public float SecondsLeft { get; private set; }

    /// <summary>The share of the wait that is left.</summary>
    public float Fill => Enable ? SecondsLeft / totalSeconds : 0;

    public void Active(float time, bool enable)
    {
        if (TutorialScene.isTutorial)
            return;
        Enable = enable;
        SecondsLeft = totalSeconds = time;
    }

    public void OnUpdate(float deltaTime)
    {
        if (Enable && (SecondsLeft -= deltaTime) <= 0)
            Active(0, false);
    }
}
