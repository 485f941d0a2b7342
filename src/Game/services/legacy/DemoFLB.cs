/*
 * Shows the ladder's rows in a recycling list, with one button that raises scores and one that
 * adds newcomers. Both act on the live board, which saves the changed table, and then redraw
 * through ShowTable. Build must run before OnEnable, since it creates the list that ShowTable
 * fills.
 */
namespace AethraClash.Game;

/// <summary>A developer's panel that lists the simulated leaderboard and stirs it.</summary>
public sealed class DemoFLB : UIPage
{
    RecyclingList<FLBItem> list = null!;

    public int maxScoreAdd { get; set; } = 100;
    public int totalNew { get; set; } = 5;

    static FLeaderBoardManager Board => FLeaderBoardManager.I;

    public void OnAddScore()
    {
        Board.AddScore(maxScoreAdd);
        ShowTable();
    }

    public void OnNewUsers()
    {
        Board.NewSomeFakeUser(totalNew);
        ShowTable();
    }

    protected override void OnEnable() => ShowTable();

    protected override Widget Build()
    {
        // Looks the row up through Board at drawing time, because sorting replaces the list and a
        // kept reference would go stale.
        list = new(FLBItem.sizeH, () => new(), (row, index) => row.Show(Board.flbTable.playerInfos[index], index + 1));
        return Kit.Dialog(
            "Legacy.Leaderboard",
            () => Node.Destroy(),
            width: 820,
            Kit.Well(list.Tall(5 * FLBItem.sizeH).StretchX()).Pad(12).StretchX(),
            Kit.Row(
                Kit.SecondaryButton("AddScore", "Legacy.AddScore", OnAddScore, Icons.Medal).Wide(320),
                Kit.SecondaryButton("NewUsers", "Legacy.NewPlayers", OnNewUsers, Icons.Community).Wide(320)
            )
        );
    }

    void ShowTable()
    {
        list.Count = Board.flbTable.playerInfos.Count;
        list.Reload();
    }
}
