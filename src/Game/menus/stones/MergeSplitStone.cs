/*
 * Lets the player pick a stone and merges or splits it for gems. OnShow chooses the machine and
 * clears both; a tap on a card goes through OnSelectStone to the active machine's Load, and the
 * machine's button goes through Work. The loaded level is kept only in the machine's slots, and
 * isMerge is read from which machine is active.
 */
namespace AethraClash.Game;

/// <summary>The stone tabs of the conversion dialog: the stones held, beside the machine that merges or splits them.</summary>
public sealed class MergeSplitStone : Component
{
    readonly ItemStone[] itemStones = [.. Enumerable.Range(0, GameConfig.STONE_KINDS).Select(_ => new ItemStone(136))];
    readonly StoneMachine merger;
    readonly StoneMachine splitter;

    public MergeSplitStone()
    {
        // The machines are made here because a field initialiser cannot refer to the instance
        // methods OnMerge and OnSplit.
        merger = new(StoneRecipe.Merge, "Other.Merge", "Other.TipMerge", OnMerge);
        splitter = new(StoneRecipe.Split, "Other.Split", "Other.TipSplit", OnSplit);
    }

    public bool isMerge => merger.Active;

    public Widget Build()
    {
        Widget[] cards =
        [
            .. itemStones.Select((card, id) => Kit.Pressable($"Stone{id}", () => OnClickButton(id), card)),
        ];
        var list = new Grid(4, 0, cards) { Gap = new(22, 72), Justify = Alignment.Center };
        return Kit.Row(new Widget(merger, splitter), ConvertPanels.Stock(list.Shifted(0, 12)))
            .Named("Stones")
            .Hidden()
            .With(this);
    }

    public void OnShow(bool isMerge)
    {
        (Node.Active, merger.Active, splitter.Active) = (true, isMerge, !isMerge);
        // No card matches -1 once OnRefreshStone has numbered them, so this clears the highlight.
        // A card not yet filled still has the ID -1 and would light up.
        Mark(-1);
        merger.Empty();
        splitter.Empty();
    }

    public void OnSelectStone(int id)
    {
        Mark(id);
        var machine = isMerge ? merger : splitter;
        // Splitting refuses level 0, as 0 - 1 lies below the scale; merging refuses the highest
        // level.
        if (machine.Recipe.Accepts(id))
        {
            machine.Load(id);
            return;
        }

        machine.Empty();
        OnShowDialog(machine.Recipe.LimitKey);
    }

    public void OnMerge() => Work(merger);

    public void OnSplit() => Work(splitter);

    public void OnRefreshStone()
    {
        for (var id = 0; id < itemStones.Length; id++)
            itemStones[id].OnShow(id, DataManager.I.GetStone(id));
    }

    protected override void OnEnable()
    {
        OnRefreshStone();
        DataManager.I.WatchItems(this, OnRefreshStone);
    }

    static void OnShowDialog(string key) => DialogManager.ShowMessage(Localization.Get(key));

    static void Work(StoneMachine machine)
    {
        var (recipe, level) = (machine.Recipe, machine.Level);
        // An empty machine has level -1, which Refusal turns down before any stone or gem is
        // spent.
        if (recipe.Refusal(level) is { } reason)
        {
            AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
            OnShowDialog(reason);
            return;
        }

        AudioManager.I.PlaySound(MenuSoundIndex.OPEN_CARD);
        recipe
            .Make(level)
            ?.onClose += () =>
            {
                // The stock is checked again after the claim: merging with three stones leaves
                // one, short of the two needed, so the machine is emptied; with four it is loaded
                // again.
                if (recipe.HasStones(level))
                    machine.Load(level);
                else
                    machine.Empty();
            };
    }

    void OnClickButton(int id)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        OnSelectStone(id);
    }

    void Mark(int id)
    {
        foreach (var card in itemStones)
            card.OnSelectedCard(card.ID == id);
    }
}
