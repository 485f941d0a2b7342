using System.Text.Json.Serialization;

namespace AethraClash.Game;

/// <summary>
/// The reading and writing of every stored record, made when the game is compiled, so that a record's first save costs
/// no more than its next. A record kept by <see cref="StoredRecord"/> belongs here.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(GameSaveData))]
[JsonSerializable(typeof(AchievementData))]
[JsonSerializable(typeof(FLBTable))]
[JsonSerializable(typeof(OwedGoods))]
[JsonSerializable(typeof(PiggyBankData))]
[JsonSerializable(typeof(PlayerInfo))]
[JsonSerializable(typeof(RewardStarData))]
[JsonSerializable(typeof(ShopFragmentData))]
[JsonSerializable(typeof(TalentData))]
[JsonSerializable(typeof(TournamentData))]
[JsonSerializable(typeof(WinCache))]
[JsonSerializable(typeof(Dictionary<string, string>))]
public sealed partial class StoredRecordTypes : JsonSerializerContext;
