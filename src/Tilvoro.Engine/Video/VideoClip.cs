namespace Tilvoro.Engine.Video;

/// <summary>A WebM film for a <see cref="VideoPlayer"/>, which is also where any damage is reported.</summary>
public sealed class VideoClip : Asset
{
    [Content] public Blob Data { get; set; } = null!;
}
