/*
 * Reads the two ladder files in a fixed order: the countries come first and are kept in a local,
 * because the country code of each player is then looked up among them.
 */
namespace AethraClash.Game.Tests;

sealed class LadderCheck : ContentCheck
{
    protected override void Check()
    {
        CodeInfo[] countries = [];
        Json<CodeInfo[]>(
            FlagManager.CountriesFile,
            rows => Each(countries = rows, "", (row, place) => ExpectFile($"art/Flags/{row.code}.svg", place))
        );
        Json<PlayerData[]>(
            FlagManager.PlayersFile,
            players =>
            {
                // The count must exceed FLB_PLAYER_MAX, so a file with exactly that many players
                // fails.
                Expect(players.Length > GameConfig.FLB_PLAYER_MAX, "players");
                ExpectDistinct(players.Select(player => player.name), "name");
                Each(
                    players,
                    "",
                    (player, place) =>
                        Expect(countries.Any(country => country.code == player.code), place, "unknown country")
                );
            }
        );
    }
}
