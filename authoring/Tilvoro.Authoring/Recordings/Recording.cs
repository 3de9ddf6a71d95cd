using System.Collections.Concurrent;

namespace Tilvoro.Authoring.Recordings;

/// <summary>A sound or video that is declared as source and kept, once made, as a committed file.</summary>
public abstract class Recording
{
    private static readonly ConcurrentDictionary<string, (Recording Recording, Asset Asset)> Assets =
        new(StringComparer.OrdinalIgnoreCase);

    /// <param name="name">
    /// Such as "DogHouse/find_the_dog": the file's place among the recordings. Its last segment names the asset.
    /// </param>
    private protected Recording(string name) =>
        Name = name.Split('/').All(segment => segment.Length > 0 && segment.All(IsNameCharacter))
            ? name
            : throw new RecordingException($"\"{name}\" cannot name a recording: use letters, digits, \"_\", \"-\" and spaces.");

    /// <summary>Every recording whose asset has been asked for, for recording them all in one batch.</summary>
    public static IEnumerable<Recording> InUse => Assets.Values.Select(entry => entry.Recording).OrderBy(recording => recording.Name);

    public string Name { get; }

    /// <summary>The name that rows and code look the asset up by.</summary>
    public string AssetName => Name[(Name.LastIndexOf('/') + 1)..];

    internal abstract string Extension { get; }

    /// <summary>Changes whenever the recording would.</summary>
    internal string Fingerprint => field ??= Naming(() => Recordings.Fingerprint.Of(Recipe));

    /// <summary>Everything that the result depends on, as text.</summary>
    private protected abstract string Recipe { get; }

    /// <summary>The file's bytes, tagged with the <see cref="Fingerprint"/>.</summary>
    internal abstract byte[] Make();

    /// <summary>Puts this recording's name to whatever goes wrong.</summary>
    internal T Naming<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (RecordingException error) when (!error.Message.StartsWith($"{Name}: "))
        {
            throw new RecordingException($"{Name}: {error.Message}");
        }
    }

    internal bool Matches(Recording other) => (Name, Fingerprint) == (other.Name, other.Fingerprint);

    internal RecordingException NameClash() => new($"{Name}: two different recordings have this name.");

    /// <summary>The one asset for this recording, however often it is declared.</summary>
    private protected T AssetOf<T>(Func<Blob, T> create) where T : Asset
    {
        var (first, asset) = Assets.GetOrAdd(Name + Extension, _ => (this, create(new Blob(() => Recorder.Committed.Read(this)))));
        return Matches(first) ? (T)asset : throw NameClash();
    }

    private static bool IsNameCharacter(char character) => char.IsAsciiLetterOrDigit(character) || character is '_' or '-' or ' ';
}
