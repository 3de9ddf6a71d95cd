namespace Tilvoro.Engine.Animation;

/// <summary>Mixes clips into one pose for a tree of objects: clip over clip within a layer, then layer over layer.</summary>
internal sealed class Poser(SceneObject root)
{
    private readonly List<Dial> dials = [];
    private readonly Dictionary<MotionClip, Dial?[]> dialsOfTracks = [];

    /// <summary>Fades a clip in over what this layer holds so far. What the clip does not move fades to the layers below.</summary>
    public void FadeIn(in Playhead head, float presence)
    {
        if (head.Clip is { } clip)
        {
            var (bound, moment) = (Bind(clip), head.Moment);
            for (var i = 0; i < bound.Length; i++)
                bound[i]?.Sample(clip.Tracks[i], moment);
        }

        foreach (var dial in dials)
            dial.FadeIn(presence);
    }

    public void FinishLayer(float weight)
    {
        foreach (var dial in dials)
            dial.FinishLayer(weight);
    }

    /// <summary>Shows the mixed pose, and puts back whatever no clip moves any more.</summary>
    public void Apply()
    {
        // Switching an object on runs its steps, and they may release this poser.
        for (var i = 0; i < dials.Count; i++)
            dials[i].Apply();
    }

    /// <summary>Puts everything back and forgets which objects the tracks led to.</summary>
    public void Release()
    {
        Apply();
        dials.Clear();
        dialsOfTracks.Clear();
    }

    private Dial?[] Bind(MotionClip clip)
    {
        if (!dialsOfTracks.TryGetValue(clip, out var bound))
            dialsOfTracks[clip] = bound = FindDials(clip);
        return bound;
    }

    private Dial?[] FindDials(MotionClip clip) => [.. clip.Tracks.Select(FindDial)];

    private Dial? FindDial(ClipTrack track)
    {
        if ((track.Path == "" ? root : root.Find(track.Path)) is not { } target)
            return null;

        var dial = dials.Find(each => each.Target == target && each.Channel == track.Channel);
        if (dial is null)
            dials.Add(dial = new Dial(target, track.Channel));
        return dial;
    }
}
