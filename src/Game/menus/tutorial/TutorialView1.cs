namespace AethraClash.Game;

/// <summary>Walks the player through a few taps of its host, once for each install. It is the host's last child.</summary>
public sealed partial class TutorialView1 : Widget
{
    const int Pending = 1;
    const int Done = 2;
    const float ShortestDelay = 0.1f;

    readonly TutorialStep[] steps;
    Widget? lifted;

    public TutorialView1(string viewname, params TutorialStep[] steps)
    {
        (this.viewname, this.steps) = (viewname, steps);
        this.Named("Guide").Stretch().Floating().Blocking().Hidden().With(Build()).Attach(new HostWatch(this));
    }

    /// <summary>Raised when it has run to its end, or its host ended it.</summary>
    public event Action? Completed;

    /// <summary>The preference that holds its state.</summary>
    public string viewname { get; }

    /// <summary>The next step to show.</summary>
    public int idTutorial { get; private set; }

    public bool isTutorialRunning => Active;

    public bool IsPending => Preferences.Current.GetInt(viewname) == Pending;

    /// <summary>Lets the overlay of that name start at its next chance, unless it has run before.</summary>
    public static void MarkPending(string viewname)
    {
        if (Preferences.Current.GetInt(viewname) != Done)
            Preferences.Current.SetInt(viewname, Pending);
    }

    /// <summary>Starts the overlay if it is pending.</summary>
    public void OnShow()
    {
        if (isTutorialRunning || Parent is not { IsLive: true } || !IsPending)
            return;
        (Active, idTutorial) = (true, 0);
        NextTutorial();
    }

    /// <summary>The host reports that the lifted widget was used. Does nothing unless the overlay runs.</summary>
    public void OnNextTutorial()
    {
        if (isTutorialRunning)
            NextTutorial();
    }

    public void OnTutorialComplete()
    {
        Preferences.Current.SetInt(viewname, Done);
        Active = false;
        Completed?.Invoke();
    }

    /// <summary>Makes the first child of a widget that is filled at run time the target of the first step.</summary>
    public void OnShowTutIndex0(Node tf0) => Retarget(0, tf0.Children.OfType<Widget>().FirstOrDefault());

    public void Retarget(int step, Widget? target) => steps[step] = steps[step] with { Target = target };

    public float GetTimeDelay() => Math.Max(ShortestDelay, steps.ElementAtOrDefault(idTutorial)?.Delay ?? 0);

    void NextTutorial() => Routine.Start(this, ShowNextStep());

    IEnumerable<Wait> ShowNextStep()
    {
        ClearStep();
        // In real time: a host may be shown while the game stands still.
        yield return Wait.RealSeconds(GetTimeDelay());
        ClearStep();
        Preferences.Current.SetInt(viewname, Done);
        switch (steps.ElementAtOrDefault(idTutorial++))
        {
            case null:
                OnTutorialComplete();
                break;
            case { Target.IsLive: false }:
                NextTutorial();
                break;
            case var step:
                Present(step);
                break;
        }
    }

    void Present(TutorialStep step)
    {
        imgRoot.Active = true;
        message.Localized(step.MessageKey);
        lifted = step.Target;
        lifted?.LiftTo(tfParent);
        // The dark blocks the host, so a step with nothing to press in the light (a day's tile, a button that has just
        // been disabled) would hold the player for good: then, and only then, a tap anywhere goes on.
        anywhere.Active = lifted?.Descendants().Prepend(lifted).Any(CanBePressed) != true;
        hand.Active = step.Hand && lifted is not null;
        spotlight.Active = lifted is not null;
        LayOutNow();
        Tick(0);
    }

    void ClearStep()
    {
        if (lifted.IsAlive())
            lifted.PutBack();
        lifted = null;
        imgRoot.Active = false;
    }

    static bool CanBePressed(Node node) => node is Control { Interactable: true, IsLive: true };

    /// <summary>Ends the overlay when it is hidden, also when that is only because its host has gone.</summary>
    sealed class HostWatch(TutorialView1 overlay) : Component
    {
        protected override void OnDisable()
        {
            if (overlay.IsDestroyed)
                return;
            overlay.ClearStep();
            overlay.Active = false;
        }
    }
}
