namespace Tilvoro.App.Sounds;

/// <summary>Plays a clip when its button is clicked or its toggle changes.</summary>
public sealed class PlayButtonSound : Component
{
    [Content] public SoundClip? audioClip;

    [Content] public float Volume { get; set; } = 1;

    protected override void OnCreate()
    {
        if (audioClip is null)
            return;

        Get<Button>()?.Clicked.Listen(Play);
        Get<Toggle>()?.Changed.Listen(_ => Play());
    }

    private void Play() => SoundManager.PlayOneShot(audioClip, Volume);
}
