namespace AethraClash.Game;

/// <summary>Evolves a hero into its next form, for fragments and gems or for videos.</summary>
public sealed partial class PopupRankup : BaseDialog
{
    const string Location = "PopupRankup";
    const int GemsPerRank = 400;
    const int VideosPerDay = 10;

    int IDHero;
    bool hasVideosLeft;

    static DataManager Data => DataManager.I;
    static Preferences Store => Preferences.Current;

    HeroDataRecord heroData => ConfigDataManager.configHeroData.records[IDHero];
    int gemRequire => GemsFor(heroData.getRank());
    int totalVideoRankUp => VideosFor(heroData.getRank());
    int videoCount => Store.GetInt(VideoCountKey);

    /// <summary>Each rank counts under a key of its own, so no video carries over to the next.</summary>
    string VideoCountKey => heroData.saveKey + heroData.getRank();

    /// <summary>How many gems the rank-up out of a rank takes.</summary>
    public static int GemsFor(ERank rank) => (int)rank * GemsPerRank;

    /// <summary>How many videos the rank-up out of a rank takes.</summary>
    public static int VideosFor(ERank rank) => Math.Max(1, (int)rank * 10 - 5);

    /// <summary>How many more videos count for the hero today.</summary>
    public static int RemainingToday(int idhero) => Store.GetInt(DailyKeys.RankUpVideos(idhero), VideosPerDay);

    public override void Setup(DialogParams? dialogParams)
    {
        if (dialogParams is not PopupRankupParams request)
            return;
        IDHero = request.idHero;
        heroCurrent.OnShow(IDHero);
        heroNext.OnShow(IDHero);
    }

    public override void WalkIn()
    {
        base.WalkIn();
        ShowPrice();
        UpdateTextVideo();
    }

    public void OnBack() => DialogManager.Hide(MenuSoundIndex.BACK);

    public void OnRankup()
    {
        var (held, needed) = (Data.GetFragment(IDHero), heroData.ValueStoneRequire);
        if (Data.diamond < gemRequire)
        {
            AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
            Shortage.Show(CurrencyType.GEM);
        }
        else if (held < needed)
        {
            Shortage.ShowFragments(held, needed);
        }
        else
        {
            Data.AddFragment(IDHero, -needed, Location);
            Data.SpendDiamond(gemRequire, Location);
            Evolve();
        }
    }

    public void OnWatchVideo()
    {
        if (RemainingToday(IDHero) > 0)
        {
            AdsManager.WatchVideo("PopupRankUp", CountVideo);
            return;
        }
        var wait = CurrentUser.main._OnedaySchedule.GetTimer();
        DialogManager.ShowMessage(Localization.Get("Heroes.VideosTomorrow", wait).WithLineBreaks());
    }

    protected override void OnEnable() => Data.WatchItems(this, ShowPrice);

    // Every frame, because a video may finish loading while the dialog is open.
    protected override void Update() => objAnimVideoReady.Active = hasVideosLeft && AdsManager.Instance.IsVideoReady();

    void CountVideo()
    {
        Store.SetInt(DailyKeys.RankUpVideos(IDHero), RemainingToday(IDHero) - 1);
        Store.SetInt(VideoCountKey, videoCount + 1);
        Store.Flush();
        UpdateTextVideo();
        if (videoCount >= totalVideoRankUp)
            Evolve();
    }

    void Evolve()
    {
        heroData.OnUpRank();
        Store.Flush();
        DialogManager.Hide();
        DialogManager.Show(DialogIndex.PopupUnlock, new PopupUnlockParams { ID = IDHero, isRankup = true });
    }

    void ShowPrice()
    {
        var (held, needed) = (Data.GetFragment(IDHero), heroData.ValueStoneRequire);
        txtFragment.Text = $"<color={(held >= needed ? "white" : "red")}>{held}</color>/{needed}";
        btnRankup.ShowPrice(Icons.Gem, gemRequire);
        btnRankup.ShowAffordable(Data.diamond >= gemRequire);
    }

    void UpdateTextVideo()
    {
        hasVideosLeft = RemainingToday(IDHero) > 0;
        barVideos.Show(videoCount, totalVideoRankUp);
    }
}
