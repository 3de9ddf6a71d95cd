using Microsoft.Data.Sqlite;
using Tilvoro.Bench.Server;

namespace Tilvoro.Server.Tests;

public class EventTests : ServerTest
{
    [Fact]
    public async Task AnyRecordIsKeptAsSentAndInOrder()
    {
        string[] records =
        [
            """{"msgType":5501,"eventName":"unit_open","specificField":"'); DROP TABLE events; -- 별"}""",
            """{"msgType":5403,"playingDuration":"all day"}""",
            """{"msgType":7777}""",
            """{"msgType":[]}""",
            "{}",
        ];

        foreach (var record in records)
        {
            Assert.EndsWith("\"errCode\":0}", await Post(record, "datacollectiondev/"));
        }

        Assert.Equal(records, Server.BackOffice.Events());
        Assert.Equal("unit_open", Assert.Single(Server.BackOffice.Events<DataCollectionCommonExerciseReq>()).eventName);
    }

    [Fact]
    public async Task ABatchNeedsASessionAndIsStoredLineByLine()
    {
        var parent = await NewParent();
        var batch = new DataCollectionAllTogetherV2Req { dataCollectionPackets = ["""{"msgType":5501}""", """{"msgT"""] };

        Assert.Equal("""{"msgType":5004,"errCode":1003}""", await Post(RecordJson.Write(batch), "datacollection/"));
        Assert.Equal("""{"msgType":5004,"errCode":0}""", await Post(RecordJson.Write(parent.Signs(batch)), "datacollection/"));
        Assert.Equal(batch.dataCollectionPackets, Server.BackOffice.Events());
    }

    [Fact]
    public async Task ABatchThatCannotBeStoredWholeIsNotAcknowledgedAndLeavesNothing()
    {
        var parent = await NewParent();
        using (var database = new SqliteConnection($"Data Source={Path.Combine(DataFolder, "server.db")};Pooling=false"))
        {
            database.Open();
            using var fault = database.CreateCommand();
            fault.CommandText =
                "CREATE TRIGGER fault BEFORE INSERT ON events WHEN new.record = 'b' BEGIN SELECT raise(ABORT, 'full'); END";
            fault.ExecuteNonQuery();
        }

        var failure = await Assert.ThrowsAsync<HttpRequestException>(
            () => Do(parent.Signs(new DataCollectionAllTogetherV2Req { dataCollectionPackets = ["a", "b"] })));
        await Do(parent.Signs(new DataCollectionAllTogetherV2Req { dataCollectionPackets = ["c"] }));

        Assert.Equal(HttpStatusCode.ServiceUnavailable, failure.StatusCode);
        Assert.Equal(["c"], Server.BackOffice.Events());
    }

    [Fact]
    public async Task AKilledServerLosesNothingItAcknowledged()
    {
        var flood = await EventFlood.RunAsync(connections: 8, TimeSpan.FromSeconds(1));

        Assert.NotEqual(0, flood.Acknowledged);
        Assert.Equal(0, flood.Lost);
    }
}
