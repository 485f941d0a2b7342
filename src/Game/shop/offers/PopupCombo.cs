namespace AethraClash.Game;

/// <summary>The combo offer: pages of packs to leaf through. New players are often shown the starter pack first.</summary>
public sealed class PopupCombo() : OfferDialog(MenuSoundIndex.BACK)
{
    const int LastNewPlayerDay = 2;

    readonly Widget shownPage = new();
    List<ComboPage> listIDPack = [];
    int idPack = -1;
    int idFlag;
    Button objPrev = null!;
    Button objNext = null!;

    public int idCurrent => listIDPack[idFlag].id;

    /// <summary>The record that opens a page, wherever it stands in the list by now.</summary>
    public static PopupComboParams At(int pageId) => new() { id = PagesOnOffer().FindIndex(page => page.id == pageId) };

    public override void Setup(DialogParams? dialogParams)
    {
        if (dialogParams is PopupComboParams request)
            idPack = request.id;
        listIDPack = PagesOnOffer();
        ShowPage(idPack >= 0 ? idPack : DrawPosition());
        CountShowing(DailyKeys.ComboOffer, full: 30);
    }

    public void OnNext() => Turn(1);

    public void OnPrev() => Turn(-1);

    protected override Widget Build() =>
        OverScrim(
            shownPage,
            objPrev = Kit.IconButton("Previous", Icons.Previous, OnPrev, Tone.Blue, 76).Shifted(-555, -16),
            objNext = Kit.IconButton("Next", Icons.Next, OnNext, Tone.Blue, 76).Shifted(555, -16)
        );

    /// <summary>Every page but the last, which the offer never lists; the starter pack goes once it is taken.</summary>
    static List<ComboPage> PagesOnOffer() =>
        [.. ComboPage.All.SkipLast(1).Where(page => page.id != ComboPage.StarterId || !page.IsTaken())];

    int DrawPosition()
    {
        var starter = listIDPack.FindIndex(page => page.isStarterPack);
        var favoursStarter = DataManager.I.saveData.playedDay <= LastNewPlayerDay && starter >= 0 && Rng.Value > 0.5f;
        return favoursStarter ? starter : Rng.Range(0, listIDPack.Count);
    }

    void Turn(int step)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        ShowPage(idFlag + step);
    }

    void ShowPage(int position)
    {
        idFlag = Math.Clamp(position, 0, listIDPack.Count - 1);
        (objPrev.Active, objNext.Active) = (idFlag > 0, idFlag < listIDPack.Count - 1);
        shownPage.DestroyChildren();
        shownPage.Add(new PopupPackCombo(listIDPack[idFlag], OnBack));
    }
}
