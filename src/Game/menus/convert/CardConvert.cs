namespace AethraClash.Game;

/// <summary>One side of a fragment conversion: the hero whose fragment is given, or the one whose fragment is got.</summary>
public sealed class CardConvert : Button
{
    const float CardWidth = 156;

    readonly CardHero card = new(CardWidth);
    readonly Widget objActive = new Widget(
        Kit.Glow(CardWidth * 2.1f, Theme.Gold.WithAlpha(0.55f)),
        ConvertPanels.Highlight()
    );

    public CardConvert(string captionKey, Action onClick)
        : base(onClick) =>
        this.Sized(CardWidth, CardWidth * 1.36f)
            .With(
                objActive.Named("Next").Stretch().Floating(),
                ConvertPanels.EmptySlot(),
                Kit.Icon(Icons.Plus, 56).Faded(0.6f),
                card.Hidden(),
                Kit.Text(captionKey, Theme.Section).At(Anchor.Top, 0, 46).Floating()
            );

    /// <summary>The hero last shown, which a reset does not forget; -1 before the first.</summary>
    public int ID { get; private set; } = -1;
    public bool isSelected => card.Active;
    public int rank => isSelected ? (int)Hero.getRank() : 0;
    public string HeroName => Hero.name;

    HeroDataRecord Hero => ConfigDataManager.configHeroData.records[ID];

    public void OnShowData(int heroId) => card.ShowInfor(ID = heroId, 1);

    public void OnReset() => card.Active = false;

    /// <summary>Marks it as the slot that receives the next choice.</summary>
    public void OnSelect(bool isNext) => objActive.Active = isNext;

    public void OnRefresh()
    {
        if (ID >= 0)
            OnShowData(ID);
    }
}
