namespace AethraClash.Game;

// The level and map of the next or current fight. The ladder has a pair of its own, so that it never disturbs the
// campaign's: set the mode before touching either.
public sealed partial class SelectMapView
{
    public static int LevelSelected
    {
        get => Selected.Level;
        set => Selected.Level = value;
    }

    public static int MapSelected
    {
        get => Selected.Map;
        set => Selected.Map = value;
    }

    static ref (int Level, int Map) Selected
    {
        get
        {
            var selections = Runtime.Shared<Selections>();
            return ref GameManager.I.gameMode == GameMode.PVP ? ref selections.Pvp : ref selections.Campaign;
        }
    }

    sealed class Selections
    {
        public (int Level, int Map) Campaign = (-1, -1);
        public (int Level, int Map) Pvp = (GameConfig.LEVELS_PER_MAP - 1, GameConfig.MAP_COUNT - 1);
    }
}
