namespace Tilvoro.App.Relays;

/// <summary>Something that happens at a moment of a clip.</summary>
public abstract class CommonAnimationClipEvent : Component
{
    public abstract void Execute(SceneObject animated);
}

/// <summary>Switches objects under the animated one on or off, by name.</summary>
public sealed class ActiveAnimationClipEvent : CommonAnimationClipEvent
{
    [Content] public List<string> objectNames = [];
    [Content] public bool isEnable;

    public override void Execute(SceneObject animated) =>
        objectNames.ForEach(name => animated.FindTrasnform(name).SetActive(isEnable));
}

public sealed class SoundPlayAnimationClipEvent : CommonAnimationClipEvent
{
    [Content] public bool loop;
    [Content] public int index;

    /// <summary>The whole resource path of the clip.</summary>
    [Content] public string Path { get; set; } = "";

    public override void Execute(SceneObject animated) => this.PlaySound(MotoraExtension.LoadClip(Path), loop, index);
}
