/*
 * Shows what a fight costs and pays before it starts. Setup takes the request and resets the
 * difficulty, WalkIn picks the panels, and ShowFight fills them, again after each change of
 * difficulty. Most of what is shown derives from Target, LifeCost and IsHardLocked, which are
 * worked out at each reading from the request, the selected level and GameManager's state.
 */
namespace AethraClash.Game;

/// <summary>The last stop before a campaign or tournament fight: difficulty, boosters and the price in lives.</summary>
public sealed partial class BoosterDialog : BaseDialog
{
    const int EasyLives = 5;
    const int HardLives = 7;
    const int TournamentLives = 9;

    BoosterDialogParams? request;
    /// <summary>
    /// The scene in which Setup last ran; a kept request is reused only there.
    /// </summary>
    int requestScene;

    static GameManager Game => GameManager.I;
    static bool IsCampaign => Game.gameMode == GameMode.VERSUS;
    /// <summary>
    /// One hero in any of the three slots is enough, as -1 marks an empty one.
    /// </summary>
    static bool canPlay => Game.Team.Any(hero => hero >= 0);

    bool LeadsToMap => request is { eType: BoosterDialogParams.EType.NEXT, isBackToWorldMap: true };

    /// <summary>The level that starting will play. After a win the selection has moved past the one to replay.</summary>
    (int Map, int Level) Target =>
        request is { eType: BoosterDialogParams.EType.REPLAY }
            ? (request.PrevMap, request.PrevLevel)
            : (SelectMapView.MapSelected, SelectMapView.LevelSelected);

    /// <summary>
    /// Hard opens once the same level is completed on easy. Asking about Target makes a replay
    /// check the level it will replay.
    /// </summary>
    bool IsHardLocked =>
        Game.isBossTeamFight || !DataManager.I.GetCompletedLevel(Target.Level, Campaign.Easy, Target.Map);

    /// <summary>
    /// The order matters: going to the map starts no fight and is free in any mode. Otherwise a
    /// fight outside the campaign costs 9, a hard level 7 and an easy one 5.
    /// </summary>
    int LifeCost =>
        LeadsToMap ? 0
        : !IsCampaign ? TournamentLives
        : Game.dif == Campaign.Hard ? HardLives
        : EasyLives;

    public override void Setup(DialogParams? dialogParams)
    {
        base.Setup(dialogParams);
        Game.dif = Campaign.Easy;
        // A record outlasts a closing, so that the booster shop can bring the dialog back as it was.
        request = dialogParams as BoosterDialogParams ?? (requestScene == Scenes.Current ? request : null);
        // Updated only after the comparison above, which would otherwise always find the same
        // scene.
        requestScene = Scenes.Current;
        btnNext.Tone = canPlay ? Tone.Gold : Tone.Grey;
        ShowBoosters();
        tutorialView.OnShow();
    }

    public override void WalkIn()
    {
        base.WalkIn();
        campaignInfo.Active = difficulty.Active = IsCampaign;
        tournamentInfo.Active = !IsCampaign;
        ShowFight();
        difficulty.PlayLock(IsHardLocked);
    }

    public override void WalkOut() => EndGuide();

    public void OnBtnDif(int _dif)
    {
        // A tap on the current difficulty, or on hard while it is locked, changes nothing.
        if (_dif == Game.dif || (_dif == Campaign.Hard && IsHardLocked))
            return;

        Game.dif = _dif;
        ShowFight();
    }

    public void OnBack()
    {
        // The difficulty is a stored setting, so a hard choice would outlive the closed dialog.
        Game.dif = Campaign.Easy;
        AudioManager.I.PlaySound(MenuSoundIndex.BACK);
        DialogManager.Hide(this);
    }

    /// <summary>
    /// Fills in what depends on the mode, level or difficulty. Arcade and survival, then the
    /// tournament, return early, so goals and rewards are set for the campaign alone.
    /// </summary>
    void ShowFight()
    {
        var (map, level) = Target;
        difficulty.Show(Game.dif, IsHardLocked);
        btnNext.Caption.Localized(LeadsToMap ? "Prefight.ToMap" : "Prefight.Start");
        lifePrice.Active = LifeCost > 0;
        txtLife.Set(LifeCost);
        if (Game.gameMode is GameMode.ARCADE or GameMode.SURVIVAL)
        {
            txtRound.Localized(DifficultyPicker.KeyOf(Game.gameDifficult));
            frame.Title.Text = ConfigDataManager.configGameMode.GetRecord(Game.gameMode, Game.gameDifficult)!.name;
            return;
        }

        if (!IsCampaign)
        {
            // Rounds past the last name keep showing it: with 4 names, round 6 uses index 3.
            var round = Math.Min(DataManager.I.tournamentData.roundCurrent, TounamentView.nameRound.Count - 1);
            txtRound.Localized(TounamentView.nameRound[round], LocalizeMono.TypeText.ABC);
            frame.Title.Text = Localization.Get("Tournament.Title");
            return;
        }

        frame.Title.Text = Campaign.TitleOf(map, level);
        // The reward methods take the level first, whereas Target gives the map first.
        ShowReward(coinReward, Game.GetCoinReward(level, map), "{0:N0}");
        ShowReward(gemReward, Game.GetGemReward(level, map), "{0:N0}");
        ShowReward(heroReward, Game.GetHeroReward(level, map), "x{0}");
        for (var star = 0; star < goalStars.Length; star++)
            goalStars[star].Picture =
                DataManager.I.GetStarLevel(level, Game.dif, map, star) == 1 ? Icons.Star : Icons.StarEmpty;
    }

    /// <summary>
    /// OnNext and WalkOut both come here, so the guide may already be over.
    /// </summary>
    void EndGuide()
    {
        if (tutorialView.isTutorialRunning)
            tutorialView.OnTutorialComplete();
    }

    /// <summary>
    /// An amount of 0 hides the card. The invariant culture writes 1200 as 1,200 whatever the
    /// device's language.
    /// </summary>
    static void ShowReward(ItemCard card, int amount, string format) =>
        (card.Active, card.Amount.Text) = (
            amount > 0,
            string.Format(System.Globalization.CultureInfo.InvariantCulture, format, amount)
        );
}
