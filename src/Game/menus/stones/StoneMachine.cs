/*
 * Draws one recipe as input slots, a crucible, output slots and a price, with a button that runs
 * the action it was given. It spends nothing itself: Load and Empty only change what is shown. The
 * level lives in the first input slot, so Level follows those two calls and is -1 after Empty.
 */
namespace AethraClash.Game;

/// <summary>Shows a recipe: the stones that go in, the crucible, the stones that come out, and the price.</summary>
public sealed class StoneMachine : Widget
{
    const float SlotsFromCentre = 186;

    readonly ItemStone[] inputs;
    readonly ItemStone[] outputs;
    readonly Crucible crucible = new(176);
    readonly Amount price = Kit.Amount(Icons.Gem, size: 32).Named("Price");

    public StoneMachine(StoneRecipe recipe, string buttonKey, string tipKey, Action onClick)
    {
        (Recipe, inputs, outputs) = (recipe, Slots(recipe.Takes), Slots(recipe.Gives));
        // The fork is scaled by Step, so the -1 of splitting mirrors it: one branch in and two out
        // instead of two in and one out.
        var works = new Widget(
            new Image(Picture.Svg("art/convert/conduit-fork")).Scaled(recipe.Step, 1).Floating(),
            crucible,
            Kit.Icon(Icons.ArrowRight, 48).Shifted(0, -122).Floating(),
            new Column(40, inputs).Named("In").Shifted(-SlotsFromCentre, 0),
            new Column(40, outputs).Named("Out").Shifted(SlotsFromCentre, 0)
        );
        this.Named($"{recipe.Name}Machine")
            .With(
                ConvertPanels.Bench(
                    works.Shifted(0, 8),
                    Kit.Body(tipKey),
                    Kit.Pill(price).Sized(170, 56),
                    Kit.PrimaryButton("Start", buttonKey, onClick).Wide(270)
                )
            );
    }

    public StoneRecipe Recipe { get; }

    /// <summary>The level that is loaded; -1 while it is empty.</summary>
    public int Level => inputs[0].ID;

    /// <summary>
    /// The recipe must accept the level, because the outputs show level + Step unchecked. Merging
    /// at level 2 shows level 3 and a price of 30 + 10 * 2 = 50.
    /// </summary>
    public void Load(int level)
    {
        // Slots beyond the stock get a count of 0 and turn grey. With one stone held, a merge
        // shows the first slot filled and the second grey.
        var held = DataManager.I.GetStone(level);
        for (var i = 0; i < inputs.Length; i++)
            inputs[i].OnShow(level, held > i ? 1 : 0);
        foreach (var output in outputs)
            output.OnShow(level + Recipe.Step, 1);
        (crucible.IsLoaded, price.Value) = (true, StoneRecipe.Price(level));
        crucible.Punch(0.12f);
    }

    public void Empty()
    {
        foreach (var slot in inputs.Concat(outputs))
            slot.OnReset();
        (crucible.IsLoaded, price.Value) = (false, 0);
    }

    static ItemStone[] Slots(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => new ItemStone(count == 1 ? 130 : 112))];
}
