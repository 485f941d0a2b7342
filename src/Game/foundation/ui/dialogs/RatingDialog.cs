/*
 * Records that the question was put as soon as the dialog walks in, whatever the player answers.
 */
namespace AethraClash.Game;

/// <summary>Asks for a rating, once in a player's life.</summary>
public sealed class RatingDialog : PromptDialog
{
    public override void WalkIn()
    {
        base.WalkIn();
        // A repeated walk-in, after a dialog above has closed, writes the same 1 again.
        DataManager.I.saveData.ratingCounter = 1;
        DataManager.I.SaveGameData();
    }

    public void OnYes()
    {
        // Runs while the dialog is still open, unlike an action handed to Answer.
        GameManager.I.RateAndReview();
        Answer(sound: MenuSoundIndex.CHOOSE);
    }

    public void OnNo() => Answer(() => DialogManager.ShowMessage(Localization.Get("Dialog.Thanks")));

    protected override Widget Build()
    {
        var stars = Kit.Stars(lit: 5, total: 5, size: 84);
        // The stars pop in from left to right, at 0.15, 0.23, 0.31, 0.39 and 0.47 seconds.
        foreach (var (index, star) in stars.Stars.Index())
            star.PoppingIn(delay: 0.15f + index * 0.08f);
        msg.Localized("Dialog.RateQuestion");
        return Prompt(
            "Dialog.RateTitle",
            onClose: null,
            stars,
            Kit.SecondaryButton("No", "Dialog.NoThanks", OnNo),
            Kit.PrimaryButton("Yes", "Dialog.Rate", OnYes).Shining()
        );
    }
}
