/*
 * Shows one raised talent over the whole screen, with its old figure next to the new one. The
 * constructor builds the widget tree once and leaves it hidden; each Show refills the same labels
 * and icon, turns the widget on and replays the burst. The tap area only turns it off again, so
 * one instance serves for repeated results.
 */
namespace AethraClash.Game;

/// <summary>Celebrates the talent that the roulette has raised, with its figure before and after. A tap closes it.</summary>
public sealed class TalentResult : Widget
{
    readonly Image imgIconTalentUpgrade = Kit.Icon(null, 150);
    readonly Label txtTitleTalentUpgrade = Kit.Banner().Named("Title");
    readonly Label txtLevelTalentUpgrade = new Label(Theme.Inked(42)).Named("Level");
    readonly Label txtInfoTalentUpgrade = Kit.Text(null, Theme.Body with { Size = 26 }).Named("Info");
    readonly Label txtOldValueTalentUpgrade = Kit.Text(null, Theme.Inked(40)).Named("Old").Colored(Theme.Muted);
    readonly Label txtValueTalentUpgrade = Kit.Text(null, Theme.Inked(52)).Named("New").Colored(Theme.Health);
    readonly Effect burst = Kit.Burst();

    public TalentResult()
    {
        // Listed from back to front. The talent's icon has no picture until Show gives it one.
        var medal = new Widget(
            Kit.Glow(760, Theme.Edge.WithAlpha(0.55f)),
            Kit.Rays(480, Theme.Gold),
            Kit.Icon(TalentNode.spBgNormal, 208),
            imgIconTalentUpgrade,
            Kit.Icon(UiArt.Disc(Tone.Blue), 72).With(txtLevelTalentUpgrade).At(Anchor.TopRight, 8, 4),
            new VisualWidget(burst) { Zoom = 1.8f }.Floating()
        );
        var change = Kit.Row(txtOldValueTalentUpgrade, Kit.Icon(Icons.ArrowRight, 48), txtValueTalentUpgrade);
        // The tap area comes last, over the rest, and works at once, though the note asking for a
        // tap fades in only after 1 second.
        this.Named("Result")
            .Stretch()
            .Floating()
            .Hidden()
            .With(
                new Image(Theme.Scrim.WithAlpha(0.975f)).Stretch().FadingIn(),
                Kit.Column(
                    medal.PoppingIn(),
                    txtTitleTalentUpgrade.PoppingIn(delay: 0.1f),
                    txtInfoTalentUpgrade.FadingIn(delay: 0.2f),
                    Kit.Well(change).Pad((48, 10)).PoppingIn(delay: 0.3f),
                    Kit.Note("Talent.TapToContinue").FadingIn(delay: 1)
                ),
                Kit.TapArea("Continue", () => Active = false)
            );
    }

    /// <summary>
    /// The level counts from 0: level 3 puts 4 on the disc and sets Figure(2) against Figure(3).
    /// Level 0 asks for Figure(-1), so TalentInfo has to answer for that too.
    /// </summary>
    public void Show(TalentInfo talent, int level)
    {
        Active = true;
        imgIconTalentUpgrade.Picture = talent.Icon;
        txtTitleTalentUpgrade.Localized(talent.TitleKey);
        txtInfoTalentUpgrade.Localized(talent.DescriptionKey);
        txtLevelTalentUpgrade.Set(level + 1);
        (txtOldValueTalentUpgrade.Text, txtValueTalentUpgrade.Text) = (talent.Figure(level - 1), talent.Figure(level));
        burst.Restart();
    }
}
