namespace Tilvoro.Engine.Animation;

/// <summary>A piece of animation for an object and those under it. Tracks whose object is missing are passed over.</summary>
public sealed class MotionClip : Asset
{
    /// <summary>In seconds.</summary>
    [Content] public float Length { get; set; } = 1;

    [Content] public bool Loops { get; set; }

    /// <summary>
    /// A loop that only shows something at ease, such as breathing. A screen at rest lets it play to the end of its pass and holds
    /// it there, and stirs it now and then; so nothing may wait on its passes. A loop with events never rests.
    /// </summary>
    [Content] public bool Rests { get; set; }

    /// <summary>Only a measure for those who name a moment by its frame number.</summary>
    [Content] public float FrameRate { get; set; } = 30;

    [Content] public List<ClipTrack> Tracks { get; private set; } = [];

    /// <summary>A change at run time holds for everyone who plays the clip.</summary>
    [Content] public List<ClipEvent> Events { get; private set; } = [];

    /// <summary>The moment of the clip that shows after playing for a while.</summary>
    internal float MomentAfter(double seconds) => (float)(Loops && Length > 0 ? seconds % Length : Math.Min(seconds, Length));

    /// <summary>Adds the events later than <paramref name="from"/> and up to <paramref name="to"/>, in the order they fall due.</summary>
    internal void CollectEvents(double from, double to, List<ClipEvent> due)
    {
        var (firstPass, lastPass) = Loops && Length > 0 ? ((long)(from / Length), (long)(to / Length)) : (0, 0);
        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            var passStart = due.Count;
            foreach (var each in Events)
            {
                var time = pass * (double)Length + Math.Clamp(each.Time, 0, Length);
                if (time <= from || time > to)
                    continue;

                var place = due.Count;
                while (place > passStart && due[place - 1].Time > each.Time)
                    place--;
                due.Insert(place, each);
            }
        }
    }
}
