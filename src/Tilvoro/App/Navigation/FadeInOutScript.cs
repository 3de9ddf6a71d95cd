namespace Tilvoro.App.Navigation;

/// <summary>Changes scene behind a fade to a colour and back.</summary>
public sealed class FadeInOutScript : Component
{
    [Content] public Colour loadToColor = Colour.White;

    [Bindable] public void GoFade(string sceneName) => SceneFade.Begin(sceneName, loadToColor, speed: 1);
}
