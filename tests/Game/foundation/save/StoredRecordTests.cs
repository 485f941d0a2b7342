/*
 * Holds the generated JSON reading and writing of the stored records against plain reflection.
 * BothWays sends one text through StoredRecord and through the serializer with the Reflected
 * options, and the theory expects the same outcome from both. Two further tests check that the
 * rehearsal works on a bare thread and that no record class lacks generated type information.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace AethraClash.Game.Tests;

public sealed class StoredRecordTests : SaveTest
{
    // How every record was kept before its reading and writing were generated; saves in the field are in this form.
    static readonly JsonSerializerOptions Reflected = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>
    /// Rows may hold text that a reader refuses, such as "many" where another row has the number
    /// 12. A refusal is an outcome too: both ways must then fail with the same exception type at
    /// the same path.
    /// </summary>
    [Theory]
    [InlineData(
        typeof(GameSaveData),
        """{"aurel":12,"cv":3,"dt":{"1":{"n":2,"ic":true}},"lastLogin":"2026-03-01T08:30:00","playedDay":9}"""
    )]
    [InlineData(typeof(GameSaveData), """{"aurel":"many"}""")]
    [InlineData(
        typeof(TalentData),
        """{"upgradeCount":2,"talents":[{"talent":0,"level":3},{"talent":2,"level":-1}]}"""
    )]
    [InlineData(typeof(OwedGoods), """{"goods":[{"number":4,"kind":1,"amount":5,"item":0,"location":"PopupWin"}]}""")]
    [InlineData(typeof(OwedGoods), """{"goods":[{"number":4,"kind":1,"amount":5,"item":0,"location":null}]}""")]
    [InlineData(typeof(WinCache), """{"level":3,"map":1,"dif":1,"isWin":true,"isStars":[true,false,true]}""")]
    [InlineData(typeof(TournamentData), """{"roundCurrent":1,"rounds":[{"unlock":true,"nodes":[{"CharId":36}]}]}""")]
    [InlineData(typeof(FLBTable), """{"playerInfos":[{"name":"Ana","code":"vn","score":7,"isPlayer":true}]}""")]
    [InlineData(typeof(PlayerInfo), """{"name":null}""")]
    [InlineData(typeof(ShopFragmentData), """{"listFragment":[{"heroId":3,"isBuy":true}],"isBuy":true}""")]
    [InlineData(typeof(RewardStarData), """{"IdMap":2,"lstCell":[{"noteId":0,"IdMap":2,"isUnlock":true}]}""")]
    [InlineData(
        typeof(AchievementData),
        """{"canClaim_":1,"achievementDataNotes":[{"achivementId":"Win","isClaimeds":[true,false],"number":4}]}"""
    )]
    [InlineData(typeof(PiggyBankData), """{"iRank":1,"isScoreFull":100,"isScore":30}""")]
    [InlineData(typeof(Dictionary<string, string>), """{"send_event":"1"}""")]
    public void A_record_reads_and_writes_exactly_as_it_always_has(Type type, string text)
    {
        // The record type is known only at run time, so the generic method is closed over it by
        // reflection. BothWays is private and static, and both flags are needed to find it. An
        // exception that escapes it arrives here wrapped in a TargetInvocationException.
        var both = typeof(StoredRecordTests).GetMethod(nameof(BothWays), BindingFlags.NonPublic | BindingFlags.Static)!;
        var (now, before) = ((string, string))both.MakeGenericMethod(type).Invoke(null, [text])!;

        Assert.Equal(before, now);
    }

    // The start rehearses them on a worker, where no game runs and the game's clock cannot be read.
    [Fact]
    public void The_records_are_rehearsed_on_a_thread_without_a_game()
    {
        Exception? error = null;
        // An exception left unhandled on a raw thread would end the whole test process, so it is
        // caught there and carried over in `error`. Join must come before the assertion, or the
        // result might not be there yet.
        var worker = new Thread(() => error = Record.Exception(StoredRecord.Rehearse));
        worker.Start();
        worker.Join();

        Assert.Null(error);
    }

    [Fact]
    public void Every_record_has_its_reading_and_writing_generated()
    {
        // IsClass drops the two interfaces, which are assignable to themselves. Abstract classes
        // stay in and need type information as well.
        var records = typeof(StoredRecord)
            .Assembly.GetTypes()
            .Where(type =>
                type.IsClass
                && (type.IsAssignableTo(typeof(IStoredRecord)) || type.IsAssignableTo(typeof(IRepairedRecord)))
            );

        // Assert.All passes on an empty sequence, so without this line a search that finds nothing
        // would look like success.
        Assert.NotEmpty(records);
        Assert.All(records, type => Assert.NotNull(StoredRecordTypes.Default.GetTypeInfo(type)));
    }

    // What the record's text turns into when it is read and written again, now and as it was.
    static (string, string) BothWays<T>(string text)
    {
        // Turns a JsonException into its type name and path, leaving out the message, so that both
        // ways can be compared as strings. Other exceptions pass through and fail the test.
        static string Outcome(Func<string> readAndWrite)
        {
            try
            {
                return readAndWrite();
            }
            catch (JsonException error)
            {
                return $"{error.GetType().Name} at {error.Path}";
            }
        }

        // The order matters: the caller unpacks the generated result as `now` and the reflected
        // one as `before`.
        return (
            Outcome(() => StoredRecord.ToJson(StoredRecord.Parse<T>(text))),
            Outcome(() => JsonSerializer.Serialize(JsonSerializer.Deserialize<T>(text, Reflected), Reflected))
        );
    }
}
