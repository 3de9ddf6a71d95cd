/*
 * Checks how RecordJson writes records as JSON and reads them back, and which names PathSegment
 * takes as plain. Written text is compared whole, so member order and spacing count too. Text that
 * is not the record has to read as null, while unknown or absent members are let through. The
 * private types at the end only feed the write test.
 */
namespace Tilvoro.Server.Tests;

public class RecordJsonTests
{
    [Fact]
    public void AGamesOwnRecordIsWrittenByItsPublicFieldsWithNothingNull()
    {
        var point = new Point { x = 0.1f, y = float.NaN };
        var record = new Answer { word = "Ça \"va\" 별", at = point, tries = [1, 2], os = OsType.Android };

        // Nothing comes out as null: hint becomes "", line becomes [], the owner is written with
        // empty members, and NaN becomes 0. Sum is a property and attempts is [NonSerialized], so
        // neither appears.
        Assert.Equal(
            """{"word":"Ça \"va\" 별","hint":"","at":{"x":0.1,"y":0},"tries":[1,2],"line":[]"""
            + ""","owner":{"profId":"","lessons":[]},"os":2}""",
            RecordJson.Write(record));
    }

    [Fact]
    public void ReadingIgnoresStrangersAndKeepsDefaultsForWhatIsAbsent()
    {
        var ack = RecordJson.Read<GAProfileListAck>("""{"weather":{"sun":[1]},"ERRCODE":0,"profiles":null}""")!;

        // Member names match by exact case: "ERRCODE":0 is ignored, so errCode keeps UNKNOWN.
        Assert.Equal((MsgType.PROFILE_GA_LIST_ACK, UNKNOWN), (ack.msgType, ack.errCode));
        Assert.Null(ack.profiles);
        Assert.Equal(PLATFORM_EXPIRED_ACCESS_TOKEN, RecordJson.Read<PingAck>("""{"errCode":"2101"}""")!.errCode);
        Assert.Equal((ErrCode)7777, RecordJson.Read<PingAck>("""{"errCode":7777}""")!.errCode);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"errCode":0""")]
    [InlineData("""{"errCode":1.5}""")]
    [InlineData("""{"errCode":99999999999}""")]
    [InlineData("""{"profiles":{}}""")]
    [InlineData("""{"profiles":[null]}""")]
    [InlineData("""{"profiles":[{"profName":"\ud800"}]}""")]
    public void WhatIsNotTheRecordReadsAsNone(string? text) => Assert.Null(RecordJson.Read<GAProfileListAck>(text));

    [Fact]
    public void OnlyOneOrdinaryNameIsAPlainPathSegment()
    {
        // The last name is only 128 characters long but takes 256 bytes in UTF-8.
        string?[] refused = [null, "", ".", "..", ".. ", "a/b", @"a\b", "/", "C:x", "a\0", "a\n", "*", "a.", new('é', 128)];
        string[] plain = ["StickerColor_3", "master_data_qa.bytes", "a..b", "two words", "별"];

        Assert.All(refused, name => Assert.False(PathSegment.IsPlain(name)));
        Assert.All(plain, name => Assert.True(PathSegment.IsPlain(name)));
    }

    private struct Point
    {
        public float x;
        public float y;

        public readonly float Sum => x + y;
    }

    private sealed class Answer
    {
        public string? word;
        public string? hint = null!;
        public Point at;
        public int[]? tries;
        public List<Point>? line = null!;
        public LessonObjectOfProfile? owner = null!;
        [NonSerialized]
        public int attempts = 3;
        public OsType os;
    }
}
