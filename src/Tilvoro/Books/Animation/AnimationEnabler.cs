namespace Tilvoro.Books.Animation;

/// <summary>Switches objects and components to <see cref="state"/> while it plays, and to the opposite when it stops.</summary>
public sealed class AnimationEnabler : AnimationBase
{
    [Content] public bool state = true;
    [Content] public List<SceneObject> sceneObjects = [];
    [Content] public List<Component> components = [];

    protected override void OnStart() => Switch(state);

    protected override void OnStop() => Switch(!state);

    private void Switch(bool isOn)
    {
        sceneObjects.ForEach(each => each.SetActive(isOn));
        components.ForEach(each => each.IsEnabled = isOn);
    }
}
