namespace Tilvoro.Engine.Animation;

/// <summary>The things about an object that a clip can change.</summary>
public enum Channel
{
    /// <summary>X, y and z from its anchor.</summary>
    Offset,

    /// <summary>Local degrees about x, y and z.</summary>
    Angles,
    Scale,

    /// <summary>The <see cref="UiRect.ExtraSize"/> of its rectangle.</summary>
    Size,

    /// <summary>On from 0.5 upwards.</summary>
    Active,

    /// <summary>The red, green and blue of whatever it draws.</summary>
    Colour,

    /// <summary>That of its <see cref="UiGroup"/>, or without one of whatever it draws.</summary>
    Alpha,

    /// <summary>The <see cref="Image.FillAmount"/> of its image.</summary>
    Fill,

    /// <summary>A place in <see cref="ClipTrack.Sprites"/>.</summary>
    Sprite,
}

/// <summary>One channel of one object, over the length of a clip.</summary>
public sealed class ClipTrack
{
    /// <summary>The names leading down from the animated object; empty for that object itself.</summary>
    [Content] public string Path { get; set; } = "";

    [Content] public Channel Channel { get; set; }

    /// <summary>One for each number of the channel.</summary>
    [Content] public Curve[] Curves { get; set; } = [];

    [Content] public Sprite[] Sprites { get; set; } = [];

    /// <summary>Offset, angles and scale build on the pose the object was found in, so that one clip fits many objects.</summary>
    [Content] public bool IsRelative { get; set; }
}
