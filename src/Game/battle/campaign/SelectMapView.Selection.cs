namespace AethraClash.Game;

// The level and map of the next or current fight. The ladder has a pair of its own, so that it never disturbs the
// campaign's: set the mode before touching either.
public sealed partial class SelectMapView
{
    public static ref int LevelSelected => ref IsLadder ? ref Selected._levelSelectedPVP : ref Selected._levelSelected;
    public static ref int MapSelected => ref IsLadder ? ref Selected._mapSelectedPVP : ref Selected._mapSelected;

    static bool IsLadder => GameManager.I.gameMode == GameMode.PVP;
    static Selections Selected => Runtime.Shared<Selections>();

    sealed class Selections
    {
        public int _levelSelected = -1;
        public int _mapSelected = -1;
        public int _levelSelectedPVP = Campaign.LastLevel;
        public int _mapSelectedPVP = Campaign.LastMap;
    }
}
