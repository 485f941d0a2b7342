namespace AethraClash.Game;

/// <summary>Pages through a hero's forms, those reached and those still locked.</summary>
public sealed partial class InforRankDialog : BaseDialog
{
    const float TurnSeconds = 0.5f;

    int idHero;
    int totalRank;

    /// <summary>The page shown; a locked hero opens on the one that was shown last.</summary>
    public int index_start { get; private set; }

    public override void Setup(DialogParams? dialogParams)
    {
        if (dialogParams is InforRankParams request)
            idHero = request.ID;
        var hero = ConfigDataManager.configHeroData.records[idHero];
        txtName.Text = hero.name.ToUpperInvariant();
        if (hero.getUnlocked())
            index_start = hero.getRank_Upped();
        totalRank = Math.Min((hero.MaxLevel_UpRank + 1) / 10, hero.skin_name.Length);
        foreach (var (form, page) in heroes.Index())
        {
            page.Active = form < totalRank;
            if (page.Active)
                page.Show(idHero, form, hero.ranks[form], isLocked: !hero.getUnlocked() || form > hero.getRank_Upped());
        }
    }

    public override void WalkIn()
    {
        base.WalkIn();
        OnGoTo(index_start);
    }

    public void OnGoTo(int index)
    {
        index_start = Math.Clamp(index, 0, totalRank - 1);
        btnPrev.Active = index_start > 0;
        btnNext.Active = index_start < totalRank - 1;
        rectTf.StopTweens();
        rectTf.ShiftTo(new(-PagePitch * index_start, 0), TurnSeconds).Eased(Ease.OutCubic);
        foreach (var (form, page) in heroes.Index())
            page.Focus(form == index_start);
    }

    public void OnNext() => Turn(1);

    public void OnPrev() => Turn(-1);

    public void OnBack() => DialogManager.Hide(MenuSoundIndex.BACK);

    void Turn(int by)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        OnGoTo(index_start + by);
    }
}
