/*
 * Builds the bracket page and its two overlays, the rules and the champion's reward. Build creates
 * the widgets and fills the fields that the rest of the class switches on and off, so none of them
 * can be used before it has run. The overlays are added after the page and its header, and Setup
 * hides them until they are needed.
 */
namespace AethraClash.Game;

public sealed partial class TounamentView
{
    const float ButtonsY = -264;

    Bracket bracket = null!;
    Label txtRound = null!;
    /// <summary>
    /// Play and Restart are built at the same spot, and TournamentChecking keeps just one of them
    /// active.
    /// </summary>
    TicketButton btnPlay = null!;
    PlateButton btnRestart = null!;
    Widget objPopupHelp = null!;
    Widget objWin = null!;
    ItemCard imgGemReward = null!;
    VideoOffer championOffer = null!;

    protected override Widget Build() =>
        Kit.Page(
                "Tournament.Title",
                OnBack,
                bracket = new Bracket(),
                new Widget(txtRound = Kit.Text(nameRound[0], Theme.Golden(50) with { Uppercase = true }).Named("Round"))
                    .Wide(600)
                    .Shifted(0, 278),
                btnPlay = new TicketButton("Play", "Arena.Play", OnPlay).Shifted(0, ButtonsY),
                btnRestart = Kit.PrimaryButton("Restart", "Tournament.Restart", OnRestart, Icons.Refresh)
                    .Sized(320, 92)
                    .Shifted(0, ButtonsY),
                Kit.IconButton("Heroes", Icons.Heroes, OnShopHero, Tone.Blue, size: 72).Shifted(-226, ButtonsY),
                Kit.IconButton("Help", Icons.Help, () => ShowRules(true), size: 72).Shifted(226, ButtonsY)
            )
            .WithHeader(TopUIMenu.Create())
            .With(objPopupHelp = RulesPanel().Named("RulesPanel"), objWin = ChampionPanel().Named("ChampionPanel"));

    static Widget Rule(Picture icon, string key) =>
        Kit.Row(Kit.Icon(icon, 54), Kit.Body(key).Aligned(Anchor.Left).Grow()).StretchX();

    static Widget Prize(string key, int gems, Tone tone) =>
        new Column(4, Kit.Card(Icons.Gem, $"{gems}", tone, width: 100), Kit.Caption(key).Wide(140).Margin((4, 0)));

    /// <summary>
    /// Zip pairs each round's name with the reward at the same index, giving 20, 40, 60 and 80
    /// gems, and the champion's 200 follow as a fifth prize. The two lists must stay equally long
    /// and in the same order, since Zip drops what has no partner.
    /// </summary>
    DialogFrame RulesPanel() =>
        Kit.Dialog(
            "Tournament.Rules",
            () => ShowRules(false),
            width: 860,
            Kit.Well(
                    Rule(Icons.Swords, "Tournament.RuleRounds"),
                    Rule(Icons.Skull, "Tournament.RuleLoss"),
                    Rule(Icons.FightTicket, "Tournament.RuleTickets")
                )
                .StretchX(),
            Kit.Section("Tournament.Prizes"),
            new Row(Theme.SmallGap)
                .With(nameRound.Zip(PopupWinTournament.rewards, (key, gems) => Prize(key, gems, Tone.Violet)))
                .With(Prize("Tournament.Champion", ChampionGems, Tone.Gold))
        );

    /// <summary>
    /// Building the panel also fills imgGemReward and championOffer. It has no close action of its
    /// own, so the player leaves it through the offer's two choices or the back key. The card's "0"
    /// is replaced by IEShowWin when the panel opens.
    /// </summary>
    DialogFrame ChampionPanel()
    {
        var frame = Kit.Dialog(
            "Tournament.Champion",
            onClose: null,
            Kit.Well(
                    new Row(
                        48,
                        new Widget(Kit.Rays(300), Kit.Icon(Icons.Trophy, 200).Bobbing()),
                        imgGemReward = Kit.Card(Icons.Gem, "0", Tone.Gold, width: 150).Named("GemReward")
                    ),
                    Kit.Body("Tournament.ChampionAbout")
                )
                .StretchX(),
            new Widget(championOffer = new("Tournament.Double", OnX2Reward, OnNoThank)).Tall(140)
        );
        // The large rays are moved to the second place among the children, so they are drawn
        // behind the content that follows, while the confetti is added last and falls in front.
        frame.Add(Kit.Rays(1100)).SiblingIndex = 1;
        return frame.With(new VisualWidget(new Effect("ui/confetti")).Shifted(0, 140));
    }
}
