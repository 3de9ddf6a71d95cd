using System.Formats.Nrbf;
using System.Text;

namespace Tilvoro.Engine.Tests.Storage;

public sealed class ObjectFileTests
{
    private enum Mood
    {
        Calm,
        Glad = 7,
    }

    [Fact]
    public void AGraphComesBackWholeAndSharedObjectsStayOne()
    {
        var saved = Sample();

        var read = ObjectFile.Read<Shelf>([.. ObjectFile.Write(saved), 0, 0, 0]);

        Assert.Equivalent(saved, read, strict: true);
        Assert.Same(read.books[1], read.favourite);
        Assert.Equal(DateTimeKind.Utc, read.since.Kind);
    }

    [Fact]
    public void TheStreamNamesClassesAndListsAsOtherAppsExpect()
    {
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(ObjectFile.Write(Sample())));

        Assert.Equal("Library.Shelf", root.TypeName.FullName);
        Assert.Equal(["favourite", "books", "since", "mood", "label", "notes", "ids", "Stars"], root.MemberNames);
        var books = root.GetClassRecord("books")!;
        Assert.StartsWith("System.Collections.Generic.List`1[[Book, Tilvoro, ", books.TypeName.FullName);
        Assert.Equal(["_items", "_size", "_version"], books.MemberNames);
        Assert.Equal(7, root.GetClassRecord("mood")!.GetInt32("value__"));
    }

    [Fact]
    public void ItemsPastAListsSizeAreIgnoredButNeverWithoutBound()
    {
        Assert.Equal(["a"], ObjectFile.Read<List<string>>(ListOfOneText(capacity: 4)));
        Assert.Throws<InvalidDataException>(() => ObjectFile.Read<List<string>>(ListOfOneText(capacity: 2_000_000_000)));
    }

    [Fact]
    public void AnotherTypeOrAnyDamageIsOneKindOfError()
    {
        var bytes = ObjectFile.Write(Sample());
        Assert.Throws<InvalidDataException>(() => ObjectFile.Read<Book>(bytes));

        for (var at = 0; at < bytes.Length; at++)
        {
            Assert.Throws<InvalidDataException>(() => ObjectFile.Read<Shelf>(bytes[..at]));
            foreach (var noise in new byte[] { 0, 1, 9, 10, 0x7F, 0xFF })
            {
                var error = Record.Exception(() => ObjectFile.Read<Shelf>([.. bytes[..at], noise, .. bytes[(at + 1)..]]));
                Assert.True(error is null or InvalidDataException, $"Byte {at} as {noise}: {error}");
            }
        }
    }

    private static Shelf Sample()
    {
        List<Book> books = [new(5_000_000_000, true), new(2, false)];
        return new Shelf
        {
            favourite = books[1],
            books = books,
            since = new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc),
            mood = Mood.Glad,
            label = new Label { text = "토끼" },
            notes = ["a", ""],
            ids = [1, 2],
            Stars = 4,
        };
    }

    private static byte[] ListOfOneText(int capacity)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes, Encoding.UTF8);
        object[] parts =
        [
            (byte)0, 1, -1, 1, 0,
            (byte)4, 1, "System.Collections.Generic.List`1[[System.String, mscorlib]]", 3, "_items", "_size", "_version",
            (byte)6, (byte)0, (byte)0, (byte)8, (byte)8, (byte)9, 40, 1, 9,
            (byte)17, 40, capacity, (byte)6, 77, "a", (byte)14, capacity - 1, (byte)11,
        ];
        foreach (var part in parts)
            writer.Write((dynamic)part);
        return bytes.ToArray();
    }

    [StoredAs("Library.Shelf")]
    private sealed class Shelf
    {
        public Book? favourite;
        public List<Book> books = [];
        public DateTime since;
        public Mood mood;
        public Label label;
        public List<string> notes = [];
        public List<long>? ids;

        public int Stars { get; set; }
    }

    [StoredAs("Book")]
    private sealed record Book(long Id, bool IsRead);

    private struct Label
    {
        public string text;
    }
}
