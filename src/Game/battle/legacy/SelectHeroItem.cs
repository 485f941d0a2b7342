namespace AethraClash.Game;

/// <summary>A hero's cell that is on show only once the hero is unlocked.</summary>
public sealed class SelectHeroItem(int idHero) : CharacterItem(idHero)
{
    public void OnShow(Action<SelectHeroItem> onClick)
    {
        ShowData(fighterIndex);
        Active = !objLock.Active;
        OnClick = Active ? () => onClick(this) : null;
    }

    public void OnSelectedCard() => SetChoosed(true);

    public void UnSelectedCard() => SetChoosed(false);
}
