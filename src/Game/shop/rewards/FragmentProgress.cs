namespace AethraClash.Game;

/// <summary>How near a hero's fragments are to its price; it turns green under an arrow once they reach it.</summary>
public sealed class FragmentProgress : Widget
{
    readonly ProgressBar imgProgress = Kit.Bar(Tone.Violet).Named("Fragments").Wide(250);
    readonly Image objArrow = Kit.Icon(Icons.ArrowUp).At(Anchor.Right, 30, 4).Floating().Bobbing(4, 0.8f);

    public FragmentProgress() => this.With(imgProgress, objArrow);

    /// <summary>The fragments that a hero's unlock, or else its next upgrade, takes.</summary>
    public static int PriceOf(int hero)
    {
        var prices = ConfigDataManager.HeroPrices;
        return ConfigDataManager.configHeroData.records[hero].getUnlocked()
            ? prices.GetFragmentUpgrade(hero)
            : prices.GetFragmentUnlock(hero).value;
    }

    public void Show(int held, int target)
    {
        objArrow.Active = held >= target;
        imgProgress.Show(held, target).Tone = held >= target ? Tone.Green : Tone.Violet;
    }
}
