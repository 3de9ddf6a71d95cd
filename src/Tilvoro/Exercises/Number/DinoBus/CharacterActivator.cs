namespace Tilvoro.Exercises.Number.DinoBus;

/// <summary>Shows or hides a character once its model has loaded.</summary>
public sealed class CharacterActivator : Component
{
    [Content] public bool activateWhenLoaded = true;

    private CharacterLoader loader = null!;

    protected override void OnCreate()
    {
        loader = Require<CharacterLoader>();
        loader.OnLoad += OnLoad;
    }

    protected override void OnDestroy() => loader.OnLoad -= OnLoad;

    private void OnLoad() => Owner.SetActive(activateWhenLoaded);
}
