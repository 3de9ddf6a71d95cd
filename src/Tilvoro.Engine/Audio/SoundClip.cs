namespace Tilvoro.Engine.Audio;

/// <summary>An Ogg Vorbis recording. It is decoded as it plays, so a clip that is not playing holds no sound in memory.</summary>
public sealed class SoundClip : Asset
{
    private float? length;

    [Content] public Blob Data { get; set; } = null!;

    /// <summary>In seconds; 0 when the data is damaged.</summary>
    public float Length => length ??= Measure();

    public override bool IsIntact() => Length > 0;

    private float Measure()
    {
        if (OggPages.Seconds(Data.Read()) is { } seconds)
            return seconds;

        Log.Error($"{this} is damaged.");
        return 0;
    }
}
