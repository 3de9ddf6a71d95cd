namespace Tilvoro.Authoring.Learning;

/// <summary>One of the hub's four subjects, with the guide who teaches it and the colour it is known by.</summary>
public sealed record Topic(int Id, int SubjectGroup, string Name, Figure Guide, Speaker Speaker, Colour Colour)
{
    public static Topic Colours { get; } = new(1, 21, "Colours", Cast.Tilvo, Speaker.Tilvo, Red);
    public static Topic Numbers { get; } = new(2, 22, "Numbers", Cast.Fennu, Speaker.Fennu, Blue);
    public static Topic Shapes { get; } = new(3, 23, "Shapes", Cast.Zubo, Speaker.Zubo, Orange);
    public static Topic Phonics { get; } = new(4, 24, "Phonics", Cast.Vimbo, Speaker.Vimbo, Violet);

    public static IReadOnlyList<Topic> All { get; } = [Colours, Numbers, Shapes, Phonics];

    /// <summary>The sky over its lessons. Over the colours it is plain day, so that no colour is out of place.</summary>
    public Colour Sky => this == Colours ? Scenery.DaySky : (this == Numbers ? Teal : Colour).Lightened(0.32f);

    public IEnumerable<Lesson> Lessons => Curriculum.Lessons.Where(lesson => lesson.Topic == this);
}
