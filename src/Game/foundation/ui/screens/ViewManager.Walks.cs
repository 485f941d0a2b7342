/*
 * Carries out a switch in steps: the old screen walks out and returns to the pool, the next is
 * spawned, set up and walked in, and then the callback runs. A new request may interrupt at any
 * step, because it stops the routines and overwrites the shared request fields. Between spawning
 * and walking in, a screen is held in nextView, not currentView.
 */
namespace AethraClash.Game;

public sealed partial class ViewManager
{
    View? nextView;

    void _SwitchView(ViewIndex viewID, ViewParams? viewParams, Action? action)
    {
        // A walk cut short here never reaches FinishSwitch, so its callback is dropped.
        StopRoutines();
        (currentViewIndex, paramSwitchView, switchAction, IsSwitching) = (viewID, viewParams, action, true);
        // Asking for the screen on top of the stack counts as going back: with Menu, Shop stacked,
        // a switch to Shop leaves Menu and does not push the current screen.
        if (stack is [.., var top] && top == viewID)
            stack.RemoveAt(stack.Count - 1);
        else if (currentView is not null)
            stack.Add(currentView.viewID);

        if (currentView is null)
            LoadNextView();
        else
            StartRoutine(WalkOut(currentView));
    }

    IEnumerable<Wait> WalkOut(View view)
    {
        // A screen that is leaving must not be pressed into a second switch.
        view.Root.IgnoresInput = true;
        view.PreWalkOut();
        yield return Wait.RealSeconds(view.WalkOut());
        view.WalkedOut();
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        view_Pool.Despawn(view.Node);
        currentView = null;
        yield return Wait.NextFrame;
        LoadNextView();
    }

    void LoadNextView()
    {
        // Still set when a screen's Setup asked for another switch: that screen never walked in
        // and is returned here.
        if (nextView is not null)
            view_Pool.Despawn(nextView.Node);

        var view = nextView = view_Pool.Spawn(UITemplates.NameOf(currentViewIndex))?.Get<View>();
        // Finishing anyway clears IsSwitching, which would otherwise keep the back key blocked,
        // and still runs the callback.
        if (view is null)
        {
            Log.Warning($"[ViewManager] Not found {currentViewIndex}");
            FinishSwitch();
            return;
        }

        view.Root.IgnoresInput = false;
        view.Root.LayOutNow();
        Log.Guard(view.Setup, paramSwitchView);
        // Its set-up may have sent the player on to another screen.
        if (nextView == view)
            StartRoutine(WalkIn(view));
    }

    IEnumerable<Wait> WalkIn(View view)
    {
        (currentView, view.viewID, nextView) = (view, currentViewIndex, null);
        view.PreWalkIn();
        yield return Wait.RealSeconds(view.WalkIn());
        FinishSwitch();
    }

    /// <summary>
    /// Clears the request before calling out, so that a switch started by WalkedIn or the callback
    /// keeps its own state.
    /// </summary>
    void FinishSwitch()
    {
        (var action, switchAction, IsSwitching) = (switchAction, null, false);
        Log.Guard(static view => view?.WalkedIn(), currentView);
        action?.Invoke();
    }
}
