using System.Globalization;

namespace Tilvoro.Exercises.Colours.PaintBucket;

/// <summary>
/// What the bucket plays, read from the row of either way in: the bucket alone, or the bucket after mixing, which plays the
/// mixed colour (the last of the mix row's colours).
/// </summary>
public sealed record PaintBucketRow : IExerciseRow
{
    /// <summary>Where the pictures of the bucket alone are kept; the exercise id follows.</summary>
    public const string SingleFolder = "MorvikOneColor";

    /// <summary>Where the pictures of the bucket after mixing are kept; the exercise id follows.</summary>
    public const string MixFolder = "paintbucket_mix";

    public int Version { get; init; }

    public bool IsMixed { get; init; }

    /// <summary>The colour's name, which picks the sign, the waves and each thing's coloured voice.</summary>
    public string TitleColor { get; init; } = "";

    /// <summary>The bucket's colour, as "#" and hexadecimal digits.</summary>
    public string ColorCode { get; init; } = "";

    public IReadOnlyList<string> Objects { get; init; } = [];

    public IReadOnlyList<string> Pallet { get; init; } = [];

    /// <summary>Each thing's voice; the coloured one adds "_" and <see cref="TitleColor"/>.</summary>
    public IReadOnlyList<string> ObjectAudio { get; init; } = [];

    public IReadOnlyList<string> CompleteAudioNarration { get; init; } = [];

    public string SoundBG { get; init; } = "";

    public string SoundAllert { get; init; } = "";

    public string Sound4obj { get; init; } = "";

    public string SoundShake { get; init; } = "";

    public string IntroSentence { get; init; } = "";

    public string IntroSentenceAudio { get; init; } = "";

    public IReadOnlyList<string> OutroSentence { get; init; } = [];

    public IReadOnlyList<string> OutroSentenceAudio { get; init; } = [];

    public static PaintBucketRow From(MasterInfoMorvikPaintBucketSgle row) => new()
    {
        Version = row.Version,
        TitleColor = row.OnecolorTitlecolor,
        ColorCode = row.OnecolorColorname,
        Objects = row.OnecolorObject,
        Pallet = row.OnecolorPallet,
        ObjectAudio = row.ResultAudio,
        CompleteAudioNarration = row.CompleteAudioNarration,
        SoundBG = row.SoundBG,
        SoundAllert = row.SoundAllert,
        Sound4obj = row.Sound4obj,
        SoundShake = row.SoundShake,
        IntroSentence = row.IntroSentence,
        IntroSentenceAudio = row.IntroSentenceAudio,
        OutroSentence = row.OutroSentence,
        OutroSentenceAudio = row.OutroSentenceAudio,
    };

    public static PaintBucketRow From(MasterInfoMorvikPaintBucketMix row) => new()
    {
        Version = row.Version,
        IsMixed = true,
        TitleColor = row.MorvikPaintbucketMixColor is [.., var last] ? last : "",
        ColorCode = row.MorvikPaintbucketMixColorCode is [.., var code] ? code : "",
        Objects = row.MorvikPaintbucketMixObject,
        Pallet = row.MorvikPaintbucketMixColorPallet,
        ObjectAudio = row.MorvikPaintbucketMixObjectAudio,
        CompleteAudioNarration = row.CompleteAudioNarration,
        SoundBG = row.SoundBG,
        SoundAllert = row.SoundAllert,
        Sound4obj = row.Sound4obj,
        SoundShake = row.SoundShake,
        IntroSentence = row.IntroSentence,
        IntroSentenceAudio = row.IntroSentenceAudio,
        OutroSentence = row.CloseSentence,
        OutroSentenceAudio = row.CloseSentenceAudio,
    };

    /// <summary>The row of the current way in, or none for another exercise type or a missing row.</summary>
    public static PaintBucketRow? Find(ExerciseType type, int exerciseId) => type switch
    {
        ExerciseType.morvik_paint_bucket_single => MasterTableMorvikPaintBucketSgle.GetInfo(exerciseId) is { } row ? From(row) : null,
        ExerciseType.morvik_paint_bucket_mix => MasterTableMorvikPaintBucketMix.GetInfo(exerciseId) is { } row ? From(row) : null,
        _ => null,
    };

    /// <summary>A picture's three looks: 1 coloured, 2 plain, 3 the hint.</summary>
    public static string PicturePath(string folder, int exerciseId, string colour, string thing, int look) =>
        string.Create(CultureInfo.InvariantCulture, $"{folder}{exerciseId}/g_img_color_{colour}_{thing}{look}");

    public static string PalettePath(string colour) => $"{SingleFolder}Palette/g_img_onecolor_palette_{colour}";

    /// <summary>The voice that names the thing with its colour, such as "red apple".</summary>
    public static string ColouredVoice(string thingVoice, string colour) => $"{thingVoice}_{colour}";
}
