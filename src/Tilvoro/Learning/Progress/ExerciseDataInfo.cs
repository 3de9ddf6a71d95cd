namespace Tilvoro.Learning.Progress;

/// <summary>The record of one cleared exercise. Its fields, in this order, are part of the progress file.</summary>
public sealed class ExerciseDataInfo(long contentId, bool clear)
{
    private readonly long contentId = contentId;
    private bool clear = clear;

    public long ContentID => contentId;

    public bool Clear { get => clear; set => clear = value; }
}
