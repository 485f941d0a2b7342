/*
 * Plays the arrival, upgrade and unlock animations of the roster. AddEffectClips defines them
 * once, while the view is built; PlayEffect then clears what is running and starts one. Upgrade
 * and unlock also raise an input blocker, which OnComplete lowers through an event in the clip.
 */
namespace AethraClash.Game;

// What plays over the figure.
public sealed partial class ShopView
{
    const string ArrivalClip = "arrive";
    const string UpgradeClip = "update";
    const string UnlockClip = "uprank";

    /// <summary>When the lock of the unlock effect breaks.</summary>
    const float LockBreaks = 0.55f;

    readonly VisualWidget fxBurst = new() { Zoom = FigureHeight / 44 };
    readonly VisualWidget fxUpgrade = new() { Zoom = 1.15f };
    readonly VisualWidget confetti = new();
    readonly Widget objBlackPanel = new Widget().Named("Busy").Stretch().Blocking();

    void AddEffectClips()
    {
        // The clips hold on to inforHero, so HeroPanel must have created it first.
        var figure = stage.heroUI.Pivoted(Anchor.Bottom);
        anim.Add(ArrivalClip, new Clip().Scale(figure, (0, 0.85f), (0.25f, 1, Ease.OutBack)));
        // Short, because levels are bought many in a row.
        anim.Add(
            UpgradeClip,
            new Clip()
                .Scale(figure, (0, 1), (0.1f, 1.07f), (0.35f, 1))
                .Scale(inforHero, (0, 1), (0.1f, 1.04f), (0.35f, 1))
                .Event(0.35f, OnComplete)
        );
        // The lock breaks at 0.55 and input returns at 0.55 + 0.8 = 1.35, after the figure has
        // settled at 1.05.
        anim.Add(
            UnlockClip,
            new Clip()
                .Scale(figure, (0, 1), (LockBreaks, 0.9f), (LockBreaks + 0.1f, 1.12f), (LockBreaks + 0.5f, 1))
                .Event(LockBreaks, OnEventFxUpgrade)
                .Event(LockBreaks + 0.8f, OnComplete)
        );
    }

    void PlayEffect(string clip)
    {
        // A clip cut short never reaches its OnComplete event, so the blocker, tint and scales it
        // left behind are reset here.
        ClearEffect();
        anim.Play(clip);
        // Arrival leaves input open, so the player can keep browsing the carousel.
        if (clip == ArrivalClip)
            return;

        objBlackPanel.Active = true;
        fxUpgrade.Visual = new Effect(clip == UnlockClip ? "ui/unlock" : "ui/level-up");
        // The figure stays a dark silhouette until OnEventFxUpgrade gives it back its colours.
        if (clip == UnlockClip)
            stage.heroUI.Tint = Theme.Ink;
        else
            stage.heroUI.Perform("Victory");
    }

    void OnEventFxUpgrade()
    {
        stage.heroUI.Tint = Color.White;
        stage.heroUI.Perform("Victory");
        fxBurst.Visual = new Effect("power-burst", CharacterInfo.OfHero(Selected).element);
        confetti.Visual = new Effect("ui/confetti");
    }

    void OnComplete() => objBlackPanel.Active = false;

    void ClearEffect()
    {
        anim.Stop();
        fxBurst.Visual = fxUpgrade.Visual = confetti.Visual = null;
        stage.heroUI.Tint = Color.White;
        stage.heroUI.LocalScale = inforHero.LocalScale = new(1);
        objBlackPanel.Active = false;
    }
}
