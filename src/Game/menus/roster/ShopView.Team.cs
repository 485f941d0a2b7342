namespace AethraClash.Game;

// The three team slots.
public sealed partial class ShopView
{
    /// <summary>With no free hero of its own, a slot suggests one that is unlocked in one of these ways, in this order.</summary>
    static readonly CurrencyType[] SuggestedKinds = [CurrencyType.ADS, CurrencyType.GEM, CurrencyType.TICKET_SPIN];

    /// <summary>The slot being edited, counted from 1.</summary>
    int _currentP = 1;

    /// <summary>Puts the selected hero in the slot being edited, and empties the slot it comes from.</summary>
    public void OnButtonSelect()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CHOOSE);
        MoveSelectedTo(_currentP - 1, leaving: -1);
        selectHeroShops[_currentP - 1].Welcome();
        stage.heroUI.Perform("Victory");
    }

    /// <summary>Swaps the selected hero with that of a slot, counted from 0.</summary>
    public void OnSelectSlot(int id)
    {
        if (id >= 0 && id < Game.Team.Length)
            MoveSelectedTo(id, leaving: Game.Team[id]);
    }

    public void OnSelectHero()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CHOOSE);
        Game.player = Selected;
    }

    public void OnButtonSelectHero(SelectHeroShop selector)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        _currentP = selector.id;
        var member = Game.Team[_currentP - 1];
        carousel.ScrollTo(member < 0 ? FindHeroId() : member);
        CheckButtonSelect();
    }

    void MoveSelectedTo(int slot, int leaving)
    {
        int[] team = [.. Game.Team.Select(member => member == Selected ? leaving : member)];
        team[slot] = Selected;
        Game.Team = team;
        CheckButtonSelect();
    }

    void CheckButtonSelect()
    {
        var team = Game.Team;
        foreach (var (selector, member) in selectHeroShops.Zip(team))
            selector.Show(member, isEdited: selector.id == _currentP);

        btnSelect.Active = Hero.getUnlocked();
        btnSelect.Interactable = team[_currentP - 1] != Selected;
        btnSelect.Caption.Localized(btnSelect.Interactable ? "Heroes.Select" : "Heroes.Selected");
        CheckSlotPlayer();
    }

    void CheckSlotPlayer()
    {
        var team = Game.Team;
        foreach (var card in shopItems)
            card.ShowSlot(Array.IndexOf(team, card.fighterIndex) + 1);
    }

    /// <summary>A hero to suggest for the slot being edited.</summary>
    int FindHeroId()
    {
        var team = Game.Team;
        List<int> candidates = [];
        for (var id = 0; id < fighterDataList.Count; id++)
            if (fighterDataList[id].getUnlocked() && !IsInOtherSlot(id))
                candidates.Add(id);
        foreach (var kind in SuggestedKinds)
        {
            if (candidates.Count > 0)
                break;
            for (var id = 0; id < fighterDataList.Count; id++)
                if (!fighterDataList[id].getUnlocked() && Prices.GetGemUnlock(id).currencyType == kind)
                    candidates.Add(id);
        }
        return candidates.Count > 0 ? candidates[Rng.Range(0, candidates.Count)] : 0;

        bool IsInOtherSlot(int id)
        {
            for (var slot = 0; slot < team.Length; slot++)
                if (slot != _currentP - 1 && team[slot] == id)
                    return true;
            return false;
        }
    }
}
